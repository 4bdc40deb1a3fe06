namespace Thousandfold;

/// <summary>Shows and hides an object, plainly or with a pop. Without a target it acts on its own object.</summary>
sealed class SetActiver(SceneObject? what = null) : Component
{
    const float PopSeconds = 0.4f;
    const float SmallScale = 0.1f;

    /// <summary>What is shrinking away, with the routine that will hide it unless it pops in again first.</summary>
    static readonly Dictionary<SceneObject, Routine> Leaving = [];

    SceneObject Target => what ?? Owner;

    public static void PopIn(SceneObject obj)
    {
        Stay(obj);
        obj.Show();
        obj.Scale = SmallScale;
        obj.ScaleTo(1, PopSeconds).Eased(Ease.InExpo).InRealTime();
    }

    public static void PopOut(SceneObject obj)
    {
        obj.ScaleTo(SmallScale, PopSeconds).Eased(Ease.InExpo).InRealTime();
        Stay(obj);
        Leaving[obj] = Routine.After(Wait.Seconds(PopSeconds), () =>
        {
            Leaving.Remove(obj);
            obj.Hide();
        });
    }

    public void On() => Target.Show();

    public void Off() => Target.Hide();

    public void Reversal() => Target.SetActive(!Target.IsActive);

    public void OnUpSizingEffect() => PopIn(Target);

    public void OffDownSizingEffect() => PopOut(Target);

    public void ThisDownSizingEffect()
    {
        if (Owner.IsActive)
        {
            PopOut(Owner);
        }
    }

    static void Stay(SceneObject obj)
    {
        if (Leaving.Remove(obj, out var hiding))
        {
            hiding.Stop();
        }
    }
}
