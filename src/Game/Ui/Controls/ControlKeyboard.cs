using SkiaSharp;

namespace Thousandfold;

/// <summary>The keys 1 to 4 take a blessing card, and 0 skips.</summary>
sealed class ControlKeyboard : Component
{
    static readonly Key[] ChoiceKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit0];

    protected override void Update()
    {
        if (Battle.selectBless && !Battle.selected && Array.FindIndex(ChoiceKeys, Keys.Released) is >= 0 and var choice)
        {
            var button = Objects.selectBlessButtons.ElementAtOrDefault(choice) ?? Objects.notSelectButtonObject;
            if (IsInView(button))
            {
                button.Get<Button>().Click();
            }
        }
    }

    // The cards of an earlier offer wait beside the screen, or are still sliding out behind the super hyper card.
    // A key does what a tap does, so it takes no card that lies behind the shade of a question, such as whether to quit.
    static bool IsInView(SceneObject button) =>
        SKRect.Intersect(button.ScreenRect, Stage.Current.Root.ScreenRect) is { IsEmpty: false } seen
        && HitTest.HandlerOf(HitTest.At(new(seen.MidX, seen.MidY))) == button
        && !Objects.superHyperBlessObject.IsActive
        && !Objects.Find("Windows").Children.Any(window => window.TryGet<ObjectInformation>() is { isActivated: true });
}
