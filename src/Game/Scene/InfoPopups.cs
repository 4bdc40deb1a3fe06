namespace Thousandfold;

/// <summary>The two description pop-ups. They hang from the top of the screen and grow with their text.</summary>
static class InfoPopups
{
    public static SceneObject Bless() =>
        Popup("Bless", fontSize: 36, headroom: 104).With(CloseButton("BlessInfoClose", InfoSkill.OffClick).Right(-36, 96).Top(-84, 96));

    /// <summary>Open only while an option is held, so it needs no close button.</summary>
    public static SceneObject Hyper() => Popup("HyperBless", fontSize: 44, headroom: 64);

    static SceneObject Popup(string name, float fontSize, float headroom)
    {
        var copy = Text($"Copy{name}Info", fontSize, Align.Start);
        var category = Text($"{name}TypeText", 38, Align.Start).Left(0, 400).Top(-66, 60).Tinted(Theme.Gold);
        return Prose($"{name}Info", fontSize).Faded(0).CenterX(1270).Top(160 + headroom, 0).Pivoted(0.5f, 1)
            .With(Plate("Panel", Surface.Panel).FillX(-60, -60).FillY(-headroom, -64).Solid(), copy, category)
            .With(new InfoPopup(copy.Get<Label>(), category.Get<Label>()));
    }
}
