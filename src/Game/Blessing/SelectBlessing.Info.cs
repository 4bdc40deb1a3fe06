/*
 * Shows an explanation while a button is held and keeps that press from counting as a choice.
 * OnHeld opens the matching popup and sets blockClick, which the choice methods test; OnPointerUp
 * hides both windows and lifts the block a little later.
 */
namespace Thousandfold;

// Holding a button explains it for as long as it is held.
partial class SelectBlessing
{
    /// <summary>By the name of the button. The cards describe their blessing instead.</summary>
    static readonly Dictionary<string, string> Explanations = new()
    {
        ["NotSelect"] = "선택하지않음설명",
        ["HyperButton1"] = "유물방설명",
        ["HyperButton2"] = "강화효과선택설명",
        ["HyperButton3"] = "특수강화효과선택설명",
        ["HyperButton4"] = "파괴의외침설명",
        ["SelectRoomButton1"] = "보스방설명",
        ["SelectRoomButton2"] = "일반방설명",
        ["NextSuperHyperButton"] = "다음하이퍼축복설명",
    };

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        Objects.blessInfoWindow.Hide();
        Objects.hyperBlessInfoWindow.Hide();
        SoundManager.Back();
        Routine.Start(ReleaseBlock());
    }

    protected override void OnHeld()
    {
        RenderInfo();
        blockClick = true;
    }

    Steps ReleaseBlock()
    {
        // The block outlasts the release by 0.2 seconds, so a click raised by that same release
        // still finds it set and takes nothing.
        yield return Wait.Seconds(0.2f);
        blockClick = false;
    }

    void RenderInfo()
    {
        // Only the options of the hyper choice use the hyper window; cards and doors share the
        // other one.
        var popup = Objects.hyperChoices.Contains(Owner) ? InfoPopup.Hyper : InfoPopup.Bless;
        popup.Open();
        if (Explanations.TryGetValue(Owner.Name, out var key))
        {
            popup.Write(Language.RenderString(key));
        }
        else
        {
            BlessInfo();
        }
    }

    void BlessInfo()
    {
        // A button that is no card has index -1, for which ElementAtOrDefault gives null, and so
        // the super hyper blessing is described.
        var offer = Battle.bless.ElementAtOrDefault(Array.IndexOf(Objects.selectBlessButtons, Owner)) ?? superHyperBless;
        // A blind offer gets a general text, because its stats would give away what it is. If it
        // is broken as well, the blind text wins.
        if (offer.isBlind || offer.isBroken)
        {
            InfoPopup.Bless.Write(Language.RenderString(offer.isBlind ? "블라인드블레스설명" : "손상된축복설명"));
        }
        else
        {
            offer.RenderStatInfo(offer.statType, isBless: true, dictionary: false);
        }
    }
}
