/*
 * Checks how sound sources are shared out and reused, and which music follows the boss theme.
 */
namespace Thousandfold.Tests;

public class SoundManagerTests
{
    [Fact]
    public void FinishedSourcesAreUsedAgain() => Launch.Play(game =>
    {
        var clip = new AudioClip("RoomImpact", 0.5f, () => []);
        AudioSource?[] overlapping = [SoundManager.Add(clip, loop: true), SoundManager.Add(clip, loop: false)];
        Assert.NotSame(overlapping[0], overlapping[1]);
        // One source is stopped by hand and the other runs out during the wait, so both are free
        // again.
        overlapping[0]!.Stop();
        game.Wait(1);

        SoundSetting.soundValue = 0.5f;
        AudioSource?[] later = [SoundManager.Add(clip, loop: false), SoundManager.Add(clip, loop: false)];
        Assert.Equal(overlapping.ToHashSet(), later.ToHashSet());
        // A source that looped before must not loop when reused. The volume is a fifth of the 0.5
        // setting.
        Assert.All(later, source => Assert.Equal((true, false, 0.1f), (source!.IsPlaying, source.Loops, source.Volume)));

        SoundManager.Clear();
        Assert.DoesNotContain(later, source => source!.IsPlaying);
        Assert.True(SoundManager.Add(clip, loop: false)!.Owner.IsShown);
    });

    [Theory]
    [InlineData(0, "Village")]
    [InlineData(997, "Can't Stop Me")]
    [InlineData(998, null)]
    public void TheBossMusicHandsOverWhenItEnds(int floor, string? next) => Launch.Play(game =>
    {
        Battle.floor = floor;
        SoundManager.BGM(Game.bossBGMClip, loop: false);
        SoundManager.OffBGM();
        game.Step();

        var music = Objects.Find<AudioSource>("BGM");
        Assert.Equal(next, music.IsPlaying ? music.Clip!.Name : null);
    });
}
