/*
 * Picks and sizes the enemy's picture, plays its entrance and animates the floor number.
 * RenderEnemyObjectAndEffect goes through EnemyImageRandomSelect and EnemyObjectSetting to
 * EnemyObjectSizing and builds on the scale set there, so the picture must be chosen before the
 * entrance begins to grow it. RenderFloor starts one of two routines, by whether the floor gives a
 * blessing.
 */
namespace Thousandfold;

// How a floor presents itself: the enemy's picture and entrance, and the floor number.
partial class Battle
{
    const float appearEnemyDelay = 0.6f;

    static readonly Color NoBlessingColor = new(1, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Read from the top with the first match winning, so the rows must descend. The bound itself
    /// is excluded: an extent of 450 gets 1.32, one of exactly 400 gets 1.5. The row at 0 catches
    /// the rest, so First always finds one.
    /// </summary>
    static readonly (float Above, float Scale)[] EnemyScales =
    [
        (1300, 0.1f), (1200, 0.16f), (1100, 0.2f), (1000, 0.24f), (900, 0.3f), (800, 0.39f), (700, 0.55f),
        (600, 0.75f), (500, 1), (400, 1.32f), (350, 1.5f), (300, 1.9f), (0, 2.2f),
    ];

    /// <summary>
    /// The 1 in 50 roll for an R picture is made only when there is no boss.
    /// </summary>
    public static void EnemyImageRandomSelect() => EnemyObjectSetting(Resources.Load<Sprite>(
        bossBattle && floor > 998 ? $"Battler/FB{Calculator.GetRandom(1, 6)}"
        : bossBattle ? $"Battler/B{Calculator.GetRandom(1, 10)}"
        : Calculator.GetRandom(1, 50) == 1 ? $"Battler/R{Calculator.GetRandom(1, 16)}"
        : $"Battler/M ({Calculator.GetRandom(1, 250)})"));

    public static void EnemyImageTrainingStoneSelect() => EnemyObjectSetting(Resources.Load<Sprite>("Battler/Stone"));

    static void EnemyObjectSetting(Sprite? sprite)
    {
        Objects.mainImage.Sprite = Objects.flashImage.Sprite = sprite;
        Objects.mainImage.SetNativeSize();
        Objects.flashImage.SetNativeSize();
        EnemyObjectSizing();
    }

    static void EnemyObjectSizing()
    {
        var obj = Objects.enemyObject;
        var extent = MathF.Max(obj.Width, obj.Height);
        obj.ScaleTo(extent < 150 ? 3.2f : EnemyScales.First(row => extent > row.Above).Scale, 0);
    }

    static void HideEnemy()
    {
        Objects.mainImage.FadeTo(0, 0);
        Objects.enemyObject.Hide();
    }

    void RenderEnemyObjectAndEffect(bool speedy)
    {
        var obj = Objects.enemyObject;
        var duration = speedy ? appearEnemyDelay / 2 : appearEnemyDelay;
        obj.Show();
        EnemyImageRandomSelect();
        enemyObjReturn = true;
        // Starts 0.2 above the scale just set, and the tween below adds 1 more: 1.32 becomes 1.52
        // and ends at 2.52.
        obj.Scale += 0.2f;
        obj.Position = obj.Position with { Y = 3.2f };
        obj.MoveTo(Objects.enemyObjectPosition, duration).Eased(Ease.InExpo);
        obj.ScaleTo(obj.Scale + 1, duration);
        Objects.mainImage.FadeTo(1, speedy ? 0.25f : 0.5f);
        // The entrance lasts 0.6 seconds at most, within the one second that BringHome tolerates.
        Routine.After(Wait.Seconds(duration), () => enemyObjReturn = false);
    }

    /// <summary>The number swells on a floor that gives a blessing, and shivers in yellow on one that does not.</summary>
    void RenderFloor()
    {
        Objects.floorText.Text = !bossBattle ? $"{floor}" : Language.RenderString(floor > 990 ? "최종보스층" : "보스층");
        Routine.Start(IsGiveBlessCondition() ? BlessingFloorTextSizeEffect() : NotBlessTextSizeEffect());
    }

    static Steps BlessingFloorTextSizeEffect()
    {
        Objects.floorText.ColorTo(Color.White, 1);
        yield return Wait.For(Objects.floorTextObject.ScaleTo(4.5f, 0.1f).InRealTime());
        Objects.floorTextObject.ScaleTo(1, 3.5f).Eased(Ease.InExpo).InRealTime();
    }

    /// <summary>
    /// Not an iterator itself: the colour change starts at the call, and the steps of the shake are
    /// passed on for the routine to run.
    /// </summary>
    static Steps NotBlessTextSizeEffect()
    {
        Objects.floorText.ColorTo(NoBlessingColor, 1.5f);
        return ShakeFloorText(1.5f, 20);
    }

    static Steps ShakeFloorText(float duration, float strength)
    {
        var label = Objects.floorTextObject;
        yield return Wait.For(label.Shake(duration, strength).InRealTime());
        // Brings the label back to its noted position, whatever offset the shake left.
        label.MoveTo(label.Get<ObjectInformation>().beforePosition, 0.1f).InRealTime();
    }
}
