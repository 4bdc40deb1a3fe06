/*
 * Plays the payout on one lasting panel: Open shows the old level and gauge, FillGauge moves the
 * gauge, ShowLevelUp swaps in the new level, and CloseAfter fades it all out. The caller times
 * these steps.
 */
namespace Thousandfold;

/// <summary>The level and its experience gauge, shown when a run is paid. It is always there, and is faded in and out.</summary>
sealed class LevelUpPanel(Image backing, Label caption, Label level, Image emptyGauge, Image gauge, Graphic[] letters) : Component
{
    Routine? closing;

    public void Open(RunReward reward)
    {
        // A close still pending from an earlier showing would otherwise fade this one out midway.
        closing?.Stop();
        level.Text = $"{reward.LevelBefore}";
        caption.FadeTo(1, 0.5f);
        level.FadeTo(1, 0.5f);
        gauge.FillTo(reward.GaugeBefore, 0);
        backing.FadeTo(0.56078434f, 0);
        emptyGauge.FadeTo(0.8f, 0);
        gauge.FadeTo(1, 0);
    }

    /// <summary>
    /// Capped because a run that gains a level can bring a share above 1.
    /// </summary>
    public void FillGauge(float share, float seconds) => gauge.FillTo(MathF.Min(share, 1), seconds);

    public void ShowLevelUp(int newLevel, float share, float seconds)
    {
        level.Text = $"{newLevel}";
        level.Owner.Scale = 2;
        level.Owner.ScaleTo(1, 2).Eased(Ease.InExpo);
        gauge.FillTo(0, 0);
        FillGauge(share, seconds);
        foreach (var letter in letters)
        {
            letter.FadeTo(1, 0.5f);
        }
    }

    public void CloseAfter(float seconds) => closing = Routine.After(Wait.Seconds(seconds), Close);

    public void Close() => Calculator.FadeSceneObject(Owner, 0, 0.5f);
}
