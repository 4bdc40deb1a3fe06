namespace Thousandfold;

/// <summary>The button of the day's free crystals. Its siblings are the coin of its effect and the ad-crystal button.</summary>
sealed class GetFreeCrystal : Component
{
    const int Crystals = 10;

    public static SceneObject adCashButton = null!;

    /// <summary>One flight for each crystal.</summary>
    static readonly float[] FlightSeconds = [0.3f, 0.24f, 0.21f, 0.18f, 0.15f, 0.14f, 0.13f, 0.12f, 0.11f, 0.10f];

    /// <summary>The crystal count from which the effect counts up.</summary>
    int cashView;

    public static void ShowAdCashButton()
    {
        FreeCrystals.PlaceOffer(adCashButton, Calculator.CheckBattling());
        Calculator.ActiveOnUpSizingEffect(adCashButton);
    }

    public void OnClick()
    {
        var player = Game.player;
        if (!player.dailyFree10Crystal)
        {
            player.dailyFree10Crystal = true;
            cashView = player.Cash;
            Goods.Crystals.Give(player, Crystals);
            player.AccumulatedGetCrystal += Crystals;
            Logging.Post("[무료크리]", "무료 크리스탈 10 획득");
            Battle.StaticSavePlayerData();
            Routine.Start(GetCashEffect());
            return;
        }

        SoundManager.Click();
        if (!AdManager.HasCrystalAdLeft)
        {
            Battle.RenderMessage("광고내일가능");
        }
        else if (!adCashButton.IsActive)
        {
            ShowAdCashButton();
        }
    }

    protected override void Start() => adCashButton = Owner.Parent![2];

    Steps GetCashEffect()
    {
        Swell(1.5f, new Color(0, 1, 1));
        var coin = Owner.Parent![1];
        coin.Show();
        var (start, target) = (coin.Position, Owner.Position);
        for (var flight = 0; flight < FlightSeconds.Length; flight++)
        {
            yield return Wait.For(coin.MoveTo(target, FlightSeconds[flight]));
            SoundManager.Add(Game.coinDropSound);
            Objects.mainInfoTopCrystalText.Text = Calculator.PointWrite(cashView + flight + 1L);
            coin.Position = start;
        }

        coin.Hide();
        Swell(1, Color.White);
        Calculator.RenderPlayerData();
    }

    void Swell(float scale, Color color)
    {
        Owner.ScaleTo(scale, 1).Eased(Ease.OutExpo);
        Owner.Get<Image>().ColorTo(color, 1).Eased(Ease.OutExpo);
    }
}
