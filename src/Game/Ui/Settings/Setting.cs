namespace Thousandfold;

/// <summary>An option that is on or off. Child 0 of its object is the look when off, child 1 the look when on.</summary>
abstract partial class Setting(string key, Setting.Flag flag, Action? changed = null, bool isInverted = false) : Component
{
    public delegate ref bool Flag();

    public void OnClick()
    {
        flag() = !flag();
        Toggling();
        Preferences.Set(key, flag() ? 1 : 0);
        changed?.Invoke();
        SoundManager.Add(Game.click2Sound);
    }

    protected override void Start() => Toggling();

    void Toggling()
    {
        var isOn = flag() != isInverted;
        Owner[0].SetActive(!isOn);
        Owner[1].SetActive(isOn);
    }

    public sealed class BlessingFontSizeUp() : Setting(Game.BlessingFontSizeUpKey, () => ref Game.blessingFontSizeUp, Objects.BlessingFontSizeUp);

    public sealed class DoNotRenderLowDeal() : Setting(Game.DoNotRenderLowDealKey, () => ref Game.doNotRenderLowDeal);

    public sealed class SetFPS() : Setting(Game.Set60FPSModeKey, () => ref Game.set60FPS, () => Battle.RenderMessage("재접속시적용알림"));

    /// <summary>The switch reads "shake", while what is stored is "do not shake".</summary>
    public sealed class ShakeScreen() : Setting(Game.DoNotPlayShakeScreenKey, () => ref Game.doNotPlayShakeScreen, isInverted: true);
}
