/*
 * Checks the settings window: that each setting acts, is stored and comes back, and that a change
 * of language works at awkward moments and fits the small windows. Two launches on one DataFolder
 * stand for a restart, with AssertChanged run in both. The other tests use a single launch and
 * look at the toggles' message, at a change of language during a fight or a choice, and at the
 * layout. Game.Audit must come back empty wherever the layout is judged.
 */
namespace Thousandfold.Tests;

public class SettingsTests
{
    /// <summary>
    /// The order matters: Switches returns its values in this order, and the expected arrays are
    /// written to match it.
    /// </summary>
    static readonly string[] Toggles = ["FontSizeUpToggle", "LowDealToggle", "ShakeScreenToggle", "FrameRateToggle"];

    [Fact]
    public void EverySettingActsAndSurvivesARestart()
    {
        using var data = new DataFolder();
        Launch.Play(data, game =>
        {
            game.Lobby();
            game.TapAndWait("SettingButton");
            Assert.Equal([false, false, true, true], Switches(game));

            // One tap on each toggle turns the starting values false, false, true, true into their
            // opposites.
            game.TapAndWait(Toggles);
            game.AssertSays("재접속시적용알림");
            // The frame rate toggle takes effect only at the next start, so the stage still runs
            // at the full rate here and must not in the second launch.
            Assert.True(game.Stage.FullFrameRate);
            game.TapAndWait("MusicSlider", "SoundSlider", "LanguageButton", "FlagKorean");
            AssertChanged(game);
        });
        Launch.Play(data, game =>
        {
            game.Lobby();
            game.TapAndWait("SettingButton");
            AssertChanged(game);
            Assert.False(game.Stage.FullFrameRate);
        });

        // A toggle is on when its child 1 is shown and its child 0 is not. A toggle showing both
        // signs or neither reads as off.
        static bool[] Switches(Driver game) => [.. Toggles.Select(toggle => game.Shown($"{toggle}/1") && !game.Shown($"{toggle}/0"))];

        // Compares the fields, the objects on the screen and the stored preference, so a setting
        // that is saved but not applied fails, and so does one that is applied but not saved.
        static void AssertChanged(Driver game)
        {
            Assert.Equal([true, true, false, false], Switches(game));
            Assert.True(Game.doNotPlayShakeScreen && Game.doNotRenderLowDeal);
            Assert.Equal(80, game.Find("bless1Text").Get<Label>().FontSize);
            Assert.Equal(0.35f, game.Find("BGM").Get<AudioSource>().Volume, 0.001f);
            Assert.Equal((0.5f, 0.5f), (SoundSetting.soundValue, game.Find("SoundSlider").Get<Slider>().Value));
            Assert.Equal((Game.GameLanguage.Korean, 1), (Game.gameLanguage, Preferences.GetInt("Lang#$%")));
            Assert.Equal(Language.RenderString("배경음"), game.Text("Text_Bgm"));
        }
    }

    [Fact]
    public void TheMessageOfAToggleLeavesItClearForTheNextClick() => Launch.Play(game =>
    {
        game.Lobby();
        game.TapAndWait("SettingButton");
        var toggle = game.Find("FrameRateToggle");
        var message = game.Find("MessageImage");
        // The point is fixed before the message comes, so both clicks land on the same spot and
        // the second one fails if the message has moved over it.
        var point = new Vector2(toggle.ScreenRect.MidX, toggle.ScreenRect.MidY);

        game.HoldAt(point, 0);
        game.Wait(0.5);
        Assert.True(game.Shown(message) && game.Text("Message") == Language.RenderString("재접속시적용알림"));
        Assert.False(message.ScreenRect.IntersectsWith(toggle.ScreenRect));

        // Where it stands, it takes no clicks either: they reach the window behind it.
        Assert.Same(game.Find("Setting Popup"), HitTest.At(new(message.ScreenRect.MidX, message.ScreenRect.MidY)));
        // The first click turned the setting off and the second must turn it on again, which shows
        // that it really reached the toggle.
        Assert.False(Game.set60FPS);
        game.HoldAt(point, 0);
        Assert.True(Game.set60FPS);
    });

    /// <summary>The change in a fight is to Japanese, and the one with a choice pending to Spanish, whose letters are all Latin.</summary>
    [Theory]
    [InlineData("Blessing", 2)]
    [InlineData("HyperChoose", 16)]
    public void TheLanguageCanChangeInAFightAndWithAChoicePending(string window, int next) => Launch.Play(
        game =>
        {
            game.Lobby();
            Assert.Equal("FlagChinese", game.Find("LanguageFlags/0").Name);
            game.Climb(1);
            game.TapAndWait("SettingButton", "LanguageButton", "FlagJapanese", "SettingCloseButton");
            game.Until(() => Battle.selectBless);
            var isHyper = window == "HyperChoose";
            // The HyperChoose case takes its first card and wins up to floor 15, so that the
            // choice waiting before floor 16 is the hyper one.
            if (isHyper)
            {
                game.Choose("Bless1");
                game.ArriveAndWin(next - 1);
            }

            game.TapAndWait("SettingButton", "LanguageButton", "FlagSpanish", "SettingCloseButton");

            Assert.True(game.Shown(window));
            // Characters below 0x250 are the Latin blocks, so a label still in Chinese or Japanese
            // fails at its first such letter.
            Assert.All(game.Find(window).All<Label>(), label => Assert.All(label.Text, letter => Assert.True(letter < 0x250)));
            Assert.Empty(game.Audit());
            if (isHyper)
            {
                // Taking the hyper card leads on to an ordinary choice, so both cases arrive at
                // the card check below in the same state.
                game.Choose("HyperButton2");
                game.Until(() => Battle.selectBless);
            }

            // The card on the screen must match a text freshly made in the new language, so one
            // written before the change would show up here.
            Assert.Equal(Battle.bless[0].BlessContent(), game.Text("bless1Text"));
            game.Choose("Bless1");
            Assert.Equal(next, game.NextFight());
            Assert.All(game.Text("EnemyInfoText"), letter => Assert.True(letter < 0x250));
            game.WinFloor(next);
            Assert.False(game.Climb(next + 1).ended);
            Assert.True(game.Shown("HpBar") && game.Shown("Floor"));
        },
        options => options.Language = "zh");

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("zh")]
    [InlineData("es")]
    public void TheSmallWindowsFitInEveryLanguage(string language) => Launch.Play(
        game =>
        {
            game.Lobby();
            // The player's own level is the loop counter, so the preview is visited at levels 1 to
            // 23 and the rest of the test runs at level 24.
            for (Game.player.Level = 1; Game.player.Level < 24; Game.player.Level++)
            {
                Visit("LevelUpRewardPreviewButton", "LevelUpRewardCloseButton");
            }

            Visit("SettingButton", "LanguageButton", "LanguageCloseButton", "SettingCloseButton");
            game.Climb(1);
            game.Until(() => Battle.selectBless);
            Visit("RunMenuButton", "Quit_Cancel");
            game.Climb(2);
            // The question is opened a second time with the pause on, since its button and the
            // notice then look different from the first visit.
            Visit("RunMenuButton", "PauseButton", "Quit_Cancel");
            // One artifact is drawn for each entry in Character.Relics, and the value itself is
            // ignored. This fills the relic view and the dictionary before they are audited.
            Array.ForEach(Character.Relics, _ => Battle.GetArtifact());
            Objects.relicViewButtonObject.Show();
            Visit("RelicViewButton", "RelicViewCloseButton", "RecordButton", "Button_Dictionary", "ArtifactDictionaryButton");

            // Audits after every tap and not just at the end, so a window that does not fit is
            // caught before the next button closes or covers it.
            void Visit(params string[] buttons)
            {
                foreach (var button in buttons)
                {
                    game.TapAndWait(button);
                    Assert.Empty(game.Audit());
                }
            }
        },
        options => options.Language = language);
}
