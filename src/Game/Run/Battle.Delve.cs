/*
 * Holds the enemy growth, floor display, time pickup and combo text of the timed descent. GetTime
 * shares gameOverTimer with the ordinary fight and uses delveScore as its count of pickups.
 */
namespace Thousandfold;

// The rules and displays of a descent against the clock. No button leads there; they can be tried from Playtest.
partial class Battle
{
    Routine? comboFade;

    static void DelveEnemyLevelUp()
    {
        // Integer arithmetic: floor 30 adds 120 / 10 = 12 life, and floor 7 adds 28 / 10 = 2.
        // Current and archived values end up equal.
        enemy.MaxLifeArchive = enemy.maxLife = enemy.MaxLifeArchive + 4 * floor / 10;
        enemy.Armor = ++enemy.ArmorArchive;
        enemy.CriticalResistance = enemy.CriticalResistanceArchive = (int)(floor * 0.08f);
    }

    static void DelveRenderFloor()
    {
        Objects.floorText.Text = $"{floor}";
        Routine.Start(DelveTextSizeEffect());
    }

    static Steps DelveTextSizeEffect() => ShakeFloorText(0.5f, 8);

    /// <summary>The time pickup: ten seconds, and a little less with each one taken.</summary>
    static void GetTime()
    {
        // Each pickup taken multiplies the ten seconds by 0.96, so the first three give 10, 9.6
        // and 9.2. After 57 the product would fall below one second, so the gain stays at 1.
        var gain = delveScore >= 57 ? 1 : Enumerable.Repeat(0.96f, delveScore).Aggregate(10f, (left, factor) => left * factor);
        var howMuch = Math.Round(gain, 1);
        // The timer stops at 100, though the panel still shows the whole gain.
        gameOverTimer = MathF.Min(gameOverTimer + (float)howMuch, 100);
        delveScore++;
        RenderMoneyPanel(howMuch);
        SoundManager.Add(getTimeSound);
        SoundManager.ReduceVolumeBGM();
        Routine.After(Wait.Seconds(5), SoundManager.ReturnVolumeBGM);
    }

    void Combo()
    {
        var text = Objects.comboText;
        text.Owner.Show();
        text.Color = new Color(Channel(), Channel(), Channel());
        text.FadeTo(0.7647059f, 0.1f);
        if (combo == 0)
        {
            return;
        }

        text.Text = combo == 1 ? "Combo!!" : $"Combo!!\n<size=140>{combo} !</size>";
        text.Owner.Shake(0.5f, 24);
        text.FadeTo(0, 1).Eased(Ease.InExpo);
        // Without this, the timer of an earlier blow would hide the text of a newer one before its
        // second is over.
        comboFade?.Stop();
        comboFade = Routine.After(Wait.Seconds(1), text.Owner.Hide);

        static float Channel() => Calculator.GetRandom(0, 255) / 255f;
    }
}
