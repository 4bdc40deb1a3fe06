namespace Thousandfold;

/// <summary>Holding a part of the HUD hides it, across floors and runs, until the restore button is pressed.</summary>
sealed class MaskUI : LongPress
{
    public bool masked;

    protected override void OnAttach() => Owner.Solid().Add(HoldBar());

    protected override void OnEnable() => Owner.SetActive(!masked);

    protected override void OnHeld()
    {
        masked = true;
        Objects.returnMaskUIButton.Show();
        Owner.Hide();
        SoundManager.Click();
    }
}
