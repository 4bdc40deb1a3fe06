namespace Thousandfold;

/// <summary>The chest of the day's free crystals, its coin, and the offer of more for an ad.</summary>
static class FreeCrystals
{
    // Not part of the top bar, because the offer also appears in a run. The chest follows its place on the bar.
    public static SceneObject Build() =>
        Group("FreeCrystals",
            Icon("open-treasure-chest", name: "FreeCrystalButton").Centered(104, 104)
                .Runs(new GetFreeCrystal(), chest => chest.OnClick()).With(new Follower("FreeCrystalPosition")),
            CrystalIcon().Right(330, 84).Top(250, 84).Hidden(),
            BareButton("AdCash", Tone.Good, AdManager.GainCrystal,
                CrystalIcon().Left(24, 68).CenterY(68),
                Text("AdCashText", 38).Says("크리스탈10광고보고얻기버튼").FillX(100, 18).OneLine()).Hidden()
                .With(new ClearOfMessages { IsAside = true }));

    /// <summary>Below the chest in the lobby; in a run that corner is taken, so beside the hero.</summary>
    public static void PlaceOffer(SceneObject offer, bool inRun) =>
        offer.Right(inRun ? 24 : 250, 480).Top(inRun ? 1440 : 170, 110);

    sealed class Follower(string leaderName) : Component
    {
        SceneObject leader = null!;

        protected override void Start() => leader = SceneObject.Find(leaderName);

        protected override void Update() => Owner.Position = leader.Position;
    }
}
