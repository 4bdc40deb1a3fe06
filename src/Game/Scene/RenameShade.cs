using SkiaSharp;

namespace Thousandfold;

/// <summary>Darkens the screen around an open rename box. A tap outside the box puts the old name back, as Escape does.</summary>
static class RenameShade
{
    /// <summary>
    /// Each box: its field, what stays clear and in reach around it, and how it closes unsaved. The player's name keeps its
    /// button; an item's name keeps the whole of its window, whose other buttons close the box themselves.
    /// </summary>
    static (SceneObject Field, Func<SKRect> Clear, Action Cancel)[] Boxes =>
    [
        (Objects.playerNameInputFieldObj, PlayerName, () => ModifyName.SetOpen(false)),
        (Objects.itemCard.NameField.Owner, () => Objects.itemCard.Owner.ScreenRect, () => Objects.itemCard.SetRenaming(false)),
        (Objects.equipItemCard.NameField.Owner, () => Objects.equipItemCard.Owner.ScreenRect, () => Objects.equipItemCard.SetRenaming(false)),
    ];

    public static SceneObject Build() => Veil("RenameShade", new Veil(() => Open() is not null) { Clear = ClearBox }, () => Open()?.Cancel());

    // A box whose window has slid away while it was open no longer counts.
    static (SceneObject Field, Func<SKRect> Clear, Action Cancel)? Open() =>
        Objects.justOne && Array.Find(Boxes, box => box.Field.IsShown && Veil.ShareOnScreen(box.Field.ScreenRect) > 0.5f) is { Field: not null } open
            ? open
            : null;

    static SKRect? ClearBox() => Open()?.Clear();

    static SKRect PlayerName() => SKRect.Union(Objects.playerNameInputFieldObj.ScreenRect, SceneObject.Find("ModifyNameButton").ScreenRect);
}
