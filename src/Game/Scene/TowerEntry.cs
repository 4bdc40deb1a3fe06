/*
 * Builds the lobby's start button and the window in which a difficulty and a way of starting are
 * picked. SetOpen switches between the two: the start button calls it with true, the window's
 * close button with false. The window's other buttons pass their clicks to EnterTower.
 */
namespace Thousandfold;

/// <summary>The start button in the arch, and the window that it calls down.</summary>
static class TowerEntry
{
    /// <summary>
    /// The height of the window's centre, shared by the marker and the window: the top is 700 - 343
    /// = 357, and with a height of 686 the window ends at 1043, evenly about 700.
    /// </summary>
    const float Middle = 700;

    public static SceneObject Build() =>
        Group("LobbyEntry",
            Marker("EnterTowerPosition", Stage.Width / 2, Middle),
            StartButton(),
            EntryWindow());

    static SceneObject StartButton() =>
        BareButton("EnterTowerOnButton", Tone.Primary, () => SetOpen(true),
            Caption("시작", 76).FillX(170, 50).Tinted(Theme.Ink),
            Icon("crossed-swords", Hue.White).Left(54, 104).CenterY(104)).CenterX(560).Top(690, 170);

    /// <summary>
    /// Each of the five buttons that run EnterTower gets an instance of its own, so a value that
    /// one keeps in an instance field is not seen by the others. TowerStartButton passes null as
    /// its action because Runs supplies the click.
    /// </summary>
    static SceneObject EntryWindow() =>
        Plate("EnterTower", Surface.Panel,
            Heading("TowerEnterTopText", 72).Says("타워").FillX(150, 150).Top(30, 110),
            SignButton("PrevDifficultyButton", Mark.Left).Left(44, 124).Top(166, 124).Runs(new EnterTower(), entry => entry.PrevDifficulty()),
            Text("TowerDifficultyText", 58).FillX(180, 180).Top(152, 84),
            Text("TowerRecordText", 42).FillX(180, 180).Top(236, 64).Tinted(Theme.Quiet),
            SignButton("NextDifficultyButton", Mark.Right).Right(44, 124).Top(166, 124).Runs(new EnterTower(), entry => entry.NextDifficulty()),
            BareButton("TowerStartButton", Tone.Primary, null,
                Text("TowerStartText", 68).Says("진짜시작").FillX(30, 270).Tinted(Theme.Ink),
                HeartIcon().Right(196, 68).CenterY(68),
                Text("GameStartHeartCountText", 64, Align.Start).Right(20, 160).Tinted(Theme.Ink)).FillX(44, 44).Top(326, 160)
                .Runs(new EnterTower(), entry => entry.Enter1()),
            Across("OtherStarts", 24,
                Button("Tower AdStart", Tone.Plain, "광고시작버튼").Runs(new EnterTower(), entry => entry.Enter1AdStart()),
                Button("TrainingButton", Tone.Plain, "훈련버튼").Runs(new EnterTower(), entry => entry.GoTraining())).FillX(44, 44).Top(514, 128),
            CloseButton("EnterTowerOffButton", () => SetOpen(false)).Right(22, 100).Top(22, 100))
            .CenterX(880).Top(Middle - 343, 686).Shifted(0, 1200).Solid().With(new ObjectInformation()).With(new ClearOfMessages());

    static void SetOpen(bool open)
    {
        // The start button and the close button are set to opposite states, so a single one of
        // them is active at a time.
        Objects.enterTowerOnButton.SetActive(!open);
        Objects.enterTowerOffButton.SetActive(open);
        if (open)
        {
            Calculator.BringWindow(Objects.enterTowerObj, Objects.Find("EnterTowerPosition"));
        }
        else
        {
            Calculator.GoBackWindow(Objects.enterTowerObj);
        }
    }
}
