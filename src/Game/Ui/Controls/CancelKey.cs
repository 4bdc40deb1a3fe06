namespace Thousandfold;

/// <summary>Escape: closes the topmost window or, when none is open, offers to quit.</summary>
sealed class CancelKey : Component
{
    /// <summary>From front to back, each with what else its closing does.</summary>
    static (SceneObject Window, Action? Closed)[] Windows =>
    [
        (Objects.blessInfoWindow, null),
        (Objects.hyperBlessInfoWindow, null),
        (Objects.quitPopUp, Quit.HideRunControls),
        (Objects.popUpWindow, null),
        (Objects.bigPopupObj, null),
        (Objects.scrollViewPopupObj, null),
        (Objects.levelUpRewardPreviewPanel, null),
        (Objects.dealRatioWindowObj, null),
        (Objects.supportWindow, null),
        (Objects.settingLanguageObject, null),
        (Objects.settingPopUp, null),
        (Objects.dictionaryWindowObject, null),
        (Objects.achievementWindow, null),
        (Objects.discoverEquipWindow, OffTextEffect.OffDiscoverTextEffect),
        (Objects.abilityPanel, null),
        (Objects.purchaseConfirmWindowObj, null),
        (Objects.removeAdsConfirmWindow, null),
        (Objects.shopPanel, null),
        (Objects.equipItemInfoWindow, null),
        (Objects.itemInfoWindow, null),
        (Objects.equipWindow, null),
        (Objects.relicViewPanelObject, null),
        (Objects.playerNameInputFieldObj, () => ModifyName.SetOpen(false)),
    ];

    public static bool IsAnyWindowOpen => Windows.Any(entry => IsOpen(entry.Window));

    public static void InsertCancelKey()
    {
        if (Objects.loadingPanel.IsActive || AdCard.Instance.Owner.IsActive)
        {
            return;
        }

        // What waits behind the title has not been read yet. The title moves aside before it is put away, and from then on the lobby is in view.
        var isOnTitle = SceneObject.TryFind("Title") is { ScreenRect.Right: > 0 };
        var (window, closed) = Array.Find(Windows, entry => IsOpen(entry.Window) && (!isOnTitle || entry.Window == Objects.quitPopUp));
        if (window is null)
        {
            Quit.Offer();
            return;
        }

        OffWindow(window);
        closed?.Invoke();
    }

    public static bool IsOpen(SceneObject window) => window.TryGet<ObjectInformation>()?.isActivated ?? window.IsActive;

    protected override void Update()
    {
        if (Objects.justOne && Keys.Released(Key.Escape))
        {
            InsertCancelKey();
        }
    }

    static void OffWindow(SceneObject window)
    {
        if (window.TryGet<ObjectInformation>() is null)
        {
            Dismiss(window);
        }
        else
        {
            Calculator.GoBackWindow(window);
        }
    }
}
