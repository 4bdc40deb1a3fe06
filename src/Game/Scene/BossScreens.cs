namespace Thousandfold;

/// <summary>What leads to a boss and away from it: the doors, the count of blessings, the continue window and the ending.</summary>
static class BossScreens
{
    const float DoorWidth = 430;
    const float DoorHeight = 620;
    const float DoorTop = 140;

    /// <summary>The doors wait above the screen and land over the floor's cards.</summary>
    public static SceneObject Doors() =>
        Picture("SelectRoom", "Image/doorBack",
            Group("RoomWords",
                Heading("RoomTitle", 68).Says("문선택제목").FillX(120, 120).Top(16, 110).Outlined(6).OneLine(),
                HyperPanel.HoldHint()).With(new FadesWithParent()),
            Placed(Group("SelectRoomButtonPosition1"), -1),
            Placed(Group("SelectRoomButtonPosition2"), 1),
            Door("SelectRoomButton1", "Image/doorBoss", "고난이도 전투", -1, door => door.SelectBossRoom()),
            Door("SelectRoomButton2", "Image/doorNormal", "일반 전투", 1, door => door.SelectNormalRoom()))
            .Top(0, HyperPanel.Height).Faded(0).Solid();

    public static SceneObject BlessingCounter() =>
        Plate("BossBattleBless", Surface.Panel,
            Icon("daemon-skull", Hue.Red).Left(26, 100).CenterY(100),
            Text("BossBattleBlessText", 44).FillX(136, 26).FillY(8, 8).Tinted(Theme.Gold)).CenterX(720).Top(466, 140);

    /// <summary>The block panel behind it shades the screen.</summary>
    public static SceneObject Continue() =>
        Panel("Resurrection", 1140, 900,
            Heading("ResurrectionTitle", 96).Says("패배").FillX(40, 40).Top(36, 130).Tinted(Theme.Legendary),
            Text("ResurrectionText", 44).Says("보스전이어하기메시지").FillX(60, 60).Top(470, 230),
            Button("Ressur_Cancel", Tone.Danger, "Cancel", Surrender.OnClick).Left(60, 495).Bottom(50, 130),
            Button("Ressur_OK", Tone.Primary, "OK", Resurrection.OnClick).Right(60, 495).Bottom(50, 130),
            Plate("Halo", Surface.Glow).CenterX(440).Top(100, 440).Tinted(Theme.Hyper.WithAlpha(0.3f)),
            Icon("angel-wings").CenterX(280).Top(180, 280))
            .Shifted(0, Stage.Height).With(new ObjectInformation());

    /// <summary>The words are white, so they come out only as the veil turns from white to black.</summary>
    public static SceneObject Ending() =>
        Block("EndGameBlockPanel", Color.White.WithAlpha(0),
            Group("Epilogue",
                Icon("laurel-crown", Hue.White).CenterX(360).Top(720, 360).With<Image>(image => image.IsSilhouette = true),
                Heading("EpilogueTitle", 104).Says("엔딩제목").FillX(80, 80).Top(1120, 280).Tinted(Color.White),
                Caption("엔딩문구", 52).FillX(140, 140).Top(1420, 240)).With(new FadesWithParent())).Solid();

    /// <summary>Its children are the label and the hold bar.</summary>
    static SceneObject Door(string name, string picture, string key, int side, Action<SelectBlessing> take) =>
        Placed(Picture(name, picture, Caption(key, 54).FillX(20, 20).Bottom(110, 110).Outlined(9).OneLine(), HoldBar()), side)
            .Shifted(0, DoorTop + DoorHeight + 60).With(new ObjectInformation()).Runs(new SelectBlessing(), take);

    static SceneObject Placed(SceneObject obj, int side) => obj.CenterX(DoorWidth, side * 320).Top(DoorTop, DoorHeight);
}
