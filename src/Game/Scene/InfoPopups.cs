namespace Thousandfold;

/// <summary>The two description pop-ups. They hang from the top of the screen and grow with their text.</summary>
static class InfoPopups
{
    public static SceneObject Build()
    {
        var (bless, hyper) = (Bless(), Hyper());
        return Group("Descriptions", Shade(bless, hyper), bless, hyper);
    }

    /// <summary>Darkens what lies behind a description. A tap on another skill, relic or trait still reaches it; any other tap closes it.</summary>
    static SceneObject Shade(SceneObject bless, SceneObject hyper) =>
        Veil("DescriptionShade", new Veil(() => bless.IsShown || hyper.IsShown) { LetsThrough = OpensADescription }, () =>
        {
            foreach (var popup in new[] { bless, hyper }.Where(popup => popup.IsShown))
            {
                popup.Get<InfoPopup>().Close();
            }
        });

    static bool OpensADescription(SceneObject behind) =>
        HitTest.HandlerOf(behind) is { } button &&
        (button.TryGet<InfoSkill>() ?? button.TryGet<InfoRelic>() ?? button.TryGet<InfoAbility>() ?? (Component?)button.TryGet<InfoDefenseCriticalResistance>()) is not null;

    static SceneObject Bless() =>
        Popup("Bless", fontSize: 36, headroom: 104).With(CloseButton("BlessInfoClose", InfoSkill.OffClick).Right(-36, 96).Top(-84, 96));

    /// <summary>Open only while an option is held, so it needs no close button.</summary>
    static SceneObject Hyper() => Popup("HyperBless", fontSize: 44, headroom: 64);

    static SceneObject Popup(string name, float fontSize, float headroom)
    {
        var copy = Text($"Copy{name}Info", fontSize, Align.Start);
        var category = Text($"{name}TypeText", 38, Align.Start).Left(0, 400).Top(-66, 60).Tinted(Theme.Gold);
        return Prose($"{name}Info", fontSize).Faded(0).CenterX(1270).Top(160 + headroom, 0).Pivoted(0.5f, 1)
            .With(Plate("Panel", Surface.Panel).FillX(-60, -60).FillY(-headroom, -64).Solid(), copy, category)
            .With(new InfoPopup(copy.Get<Label>(), category.Get<Label>()));
    }
}
