/*
 * Opens the codex and the relic list by taps and compares their rows with the player's unlocks and
 * the run's relics. The state is set directly on the static game objects first, and the window is
 * opened afterwards, because the rows are expected to show what held at that moment.
 */
using Artifact = Thousandfold.Character.Artifact;

namespace Thousandfold.Tests;

public class CodexTests
{
    [Fact]
    public void TheCodexNamesOnlyWhatIsUnlocked() => Launch.Play(game =>
    {
        game.Lobby();
        Game.player.MarkFeat(Feat.Artifact, 7);
        game.TapAndWait("RecordButton", "Button_Dictionary");
        Assert.Equal("??? (Lv 2)", game.Text("SkillDictionaryContents/2"));

        // The codex is open while the level rises, so it is closed and opened again to show what
        // level 9 unlocks.
        Game.player.Level = 9;
        game.TapAndWait("DictionaryCloseButton", "Button_Dictionary", "SkillDictionaryContents/5");
        // The first child is skipped. A row without an InfoSkill gives a bar, which divides the
        // groups, and a skill still locked shows as None.
        Assert.Equal(
            "Strike Bash FatalBlow Scratch FinalAttack None | MagicArrow Scatter Absorber RapidFire None | Fireball WindStrike None None None",
            string.Join(' ', Objects.dictionarySkillScrollViewContents.Children.Skip(1).Select(row => $"{row.TryGet<InfoSkill>()?.skill.ToString() ?? "|"}")));
        Assert.Contains("Final Attack", game.Text("CopyBlessInfo"));

        game.Press(Key.Escape);
        game.Tap("ArtifactDictionaryButton");
        // One label is expected for each relic, in the order of Character.Relics, and only the
        // relic marked above has its name.
        Assert.Equal(
            Character.Relics.Select(relic => relic == Artifact.Item7 ? "Falcon's Eye" : "???"),
            Objects.dictionaryArtifactScrollViewContents.All<Label>().Select(label => label.Text));
    });

    [Fact]
    public void TheRelicListShowsTheRunsRelicsInTheOrderFound() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        Battle.character.Artifacts.AddRange([Artifact.Item20AwakeningHit, Artifact.Item3]);
        Objects.relicViewButtonObject.Show();

        // Opened, closed and opened again, so rows left over from the first time would appear
        // twice in the comparison below.
        game.TapAndWait("RelicViewButton", "RelicViewCloseButton", "RelicViewButton", "RelicInfo_Contents/2");

        Assert.Equal(Battle.character.Artifacts, Objects.relicViewObject.All<InfoRelic>().Select(row => row.relic));
        Assert.Contains(Character.RenderRelicName(Artifact.Item3), game.Text("CopyBlessInfo"));
    });

    [Fact]
    public void TheRelicListIsAsHighAsItsRowsAndScrollsBeyondWhatLeavesRoomForADescription() => Launch.Play(game =>
    {
        game.Lobby();
        game.Climb(1);
        Objects.relicViewButtonObject.Show();

        var (one, three, all) = (HeightWith(1), HeightWith(3), HeightWith(Character.Relics.Length));
        // Two more rows add 166, which is 83 for each. With all relics the height stops at 900 and
        // the list has to scroll.
        Assert.Equal((166, 900), (three - one, all));
        Assert.True(game.Find("RelicScroll").Get<ScrollView>().CanScroll);

        // Closes the window after measuring, so that the next call opens it afresh with its own
        // number of relics.
        float HeightWith(int relics)
        {
            Battle.character.Artifacts.Clear();
            Battle.character.Artifacts.AddRange(Character.Relics.Take(relics));
            game.TapAndWait("RelicViewButton");
            Assert.True(game.Shown("RelicViewPopUp"));
            var height = game.Find("RelicViewPopUp").ScreenRect.Height;
            game.TapAndWait("RelicViewCloseButton");
            return height;
        }
    });
}
