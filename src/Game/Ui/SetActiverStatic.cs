/*
 * Forwards show, hide, flip and pop calls to one shared object, which must be assigned to what
 * before any of them runs.
 */
namespace Thousandfold;

/// <summary>Acts on whichever object was popped in last.</summary>
static class SetActiverStatic
{
    public static SceneObject what = null!;

    public static void On() => what.Show();

    public static void Off() => what.Hide();

    public static void Reversal() => what.SetActive(!what.IsActive);

    public static void OnUpSizingEffect() => SetActiver.PopIn(what);

    public static void OffDownSizingEffect() => SetActiver.PopOut(what);
}
