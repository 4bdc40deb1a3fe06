/*
 * Plays the end of the last fight as one timed sequence, with 22 seconds of waits before the
 * reward. The fight is stopped first, then a veil turns white and black, and the hall and the
 * run's state are changed while it covers the screen. GetReward starts only after the veil has
 * gone.
 */
namespace Thousandfold;

// The final boss falls, and the hall with it.
partial class Battle
{
    Steps FinalBossClearEffect()
    {
        var (flash, veil) = (Objects.flashImage, Objects.endGameBlockPanel);
        ModifySpeed.Set(1);
        FadeOutSound("BGM", 2);
        Calculator.ShakeBattleScreen(5, 24);
        SoundManager.Add("Sound/earthRumble");
        // With battling off, Update returns at once and no longer queues Victory for an enemy
        // whose life is at zero.
        battling = animSwitchLeftAttack = false;
        Objects.characterAnimator.Speed = 1;

        // Unlike the flash of a hit, which none may now replace, this one covers the enemy.
        ClearBattleCoroutine();
        flash.FadeTo(1 / flash.Opacity, 2).Eased(Ease.OutExpo);
        yield return Wait.Seconds(2);

        SoundManager.Add("Sound/EndGame");
        Objects.mainImage.FadeTo(0, 1);
        flash.FadeTo(0, 1);
        veil.Owner.Show();
        veil.Color = Color.White.WithAlpha(0);
        veil.FadeTo(1, 2.5f).Eased(Ease.OutExpo);
        yield return Wait.Seconds(2.5f);

        veil.ColorTo(new Color(0, 0, 0), 1.5f);
        yield return Wait.Seconds(1.5f);

        HideMagicArrows();
        CurseTheHall();
        FadeOutSound("earthRumble", 3);
        ModifySpeed.Set(1);
        auto = false;
        // One past the final floor, 1001, so tests for floor == FinalFloor no longer match.
        floor = FinalFloor + 1;
        rewardDue = true;
        blessing.Clear();
        yield return Wait.Seconds(4);

        veil.FadeTo(0, 9);
        yield return Wait.Seconds(9);

        veil.Owner.Hide();
        yield return Wait.Seconds(3);
        Routine.Start(GetReward(notSoundForFinalGame: true));
    }

    /// <summary>
    /// Looks the sound up by scene object name, without the "Sound/" path used to play it. If none
    /// is found, nothing happens.
    /// </summary>
    static void FadeOutSound(string source, float seconds) => SceneObject.TryFind(source)?.Get<AudioSource>().FadeTo(0, seconds);

    static void CurseTheHall()
    {
        Objects.HideHud();
        SelectBlessing.OffNotices();
        GetFreeCrystal.adCashButton.Hide();
        Objects.background.Sprite = Objects.cursedBackground;
        // Takes off the red tint that FinalBossEntrance left on the background.
        Objects.background.ColorTo(Color.White, 0);
    }
}
