/*
 * Gathers the entries of other classes and adds single pictures under their names. Those are given
 * as methods, not as finished sprites, so listing them paints none of them; a new list is built at
 * each read.
 */
namespace Thousandfold.Content;

/// <summary>The creatures, the hero, the halls and the cards.</summary>
static class Pictures
{
    public static IEnumerable<Entry> Entries =>
    [
        .. Bestiary.Entries,
        .. Cards.Entries,
        .. Emblems.Entries,
        new("Figure/Hero", HeroFigure.Make),
        new("Image/title", TitlePicture.Make),
        new("Image/appIcon", TitlePicture.MakeAppIcon),
        new("Image/normalBack", Hall.Normal.Make),
        new("Image/cursedBack", Hall.Cursed.Make),
        new("Image/hyperBack", HyperSky.Make),
        new("Image/doorBack", Doors.MakeWall),
        new("Image/doorNormal", Doors.MakeNormal),
        new("Image/doorBoss", Doors.MakeBoss),
    ];
}
