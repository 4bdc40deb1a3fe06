namespace Thousandfold;

/// <summary>Holding a part of the HUD hides it, across floors and runs, until the restore button is pressed.</summary>
sealed class MaskUI : Component, IPointerHandler
{
    const float HoldLimit = 0.5f;
    const float Decay = 0.2f;

    public bool masked;

    Image pressDownBar = null!;
    bool down;
    float held;

    void IPointerHandler.OnPointerDown() => down = true;

    void IPointerHandler.OnPointerUp() => LetGo();

    protected override void OnAttach() => pressDownBar = Owner.Solid().Add(HoldBar()).Get<Image>();

    protected override void OnEnable() => Owner.SetActive(!masked);

    protected override void OnDisable() => LetGo();

    protected override void Update()
    {
        if (!down)
        {
            return;
        }

        held += Time.RealDelta;
        pressDownBar.FillAmount = held / HoldLimit;
        held -= Decay * Time.RealDelta;
        if (held > HoldLimit)
        {
            masked = true;
            Objects.returnMaskUIButton.Show();
            Owner.Hide();
            SoundManager.Click();
        }
    }

    void LetGo() => (down, held, pressDownBar.FillAmount) = (false, 0, 0);
}
