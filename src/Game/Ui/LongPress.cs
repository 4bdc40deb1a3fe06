namespace Thousandfold;

/// <summary>Acts once its object has been held for 0.625 s of real time, which the object's hold bar shows.</summary>
abstract class LongPress : Component, IPointerHandler
{
    const float HoldLimit = 0.5f;
    const float Decay = 0.2f;

    bool down;
    float held;

    Image PressBar => field ??= Owner.Children.First(child => child.Name == nameof(HoldBar)).Get<Image>();

    public void OnPointerDown() => down = true;

    public virtual void OnPointerUp() => LetGo();

    protected abstract void OnHeld();

    protected override void OnDisable() => LetGo();

    protected override void Update()
    {
        if (!down)
        {
            return;
        }

        held += Time.RealDelta;
        PressBar.FillAmount = held / HoldLimit;
        held -= Decay * Time.RealDelta;
        if (held > HoldLimit)
        {
            LetGo();
            OnHeld();
        }
    }

    void LetGo() => (down, held, PressBar.FillAmount) = (false, 0, 0);
}
