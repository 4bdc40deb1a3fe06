using SkiaSharp;

namespace Thousandfold;

/// <summary>Darkens the screen around an open rename box. A tap outside the box puts the old name back, as Escape does.</summary>
static class RenameShade
{
    /// <summary>Each box is a field and, just after it, the button that takes what was typed.</summary>
    static (SceneObject Field, Action Cancel)[] Boxes =>
    [
        (Objects.playerNameInputFieldObj, () => ModifyName.SetOpen(false)),
        (Objects.itemCard.NameField.Owner, () => Objects.itemCard.SetRenaming(false)),
        (Objects.equipItemCard.NameField.Owner, () => Objects.equipItemCard.SetRenaming(false)),
    ];

    public static SceneObject Build() => Veil("RenameShade", new Veil(() => Open() is not null) { Clear = ClearBox }, () => Open()?.Cancel());

    // A box whose window has slid away while it was open no longer counts.
    static (SceneObject Field, Action Cancel)? Open() =>
        Objects.justOne && Array.Find(Boxes, box => box.Field.IsShown && Veil.ShareOnScreen(box.Field.ScreenRect) > 0.5f) is { Field: not null } open
            ? open
            : null;

    static SKRect? ClearBox()
    {
        if (Open() is not { Field: var field })
        {
            return null;
        }

        var button = field.Parent!.Children.SkipWhile(sibling => sibling != field).ElementAt(1);
        return SKRect.Union(field.ScreenRect, button.ScreenRect);
    }
}
