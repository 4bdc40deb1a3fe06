namespace Thousandfold;

/// <summary>The game's own ads: a card with a picture and a tip.</summary>
sealed class CardAds : IAds
{
    public void Load(string adUnitId, Action<IRewardedAd?> loaded) => Outside.Later(() => loaded(new Ad(adUnitId)));

    sealed class Ad(string adUnitId) : IRewardedAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action<bool> closed)
        {
            CanShow = false;
            AdCard.Instance.Open(closed);
        }

        public void Destroy() => CanShow = false;

        public override string ToString() => $"a card for {adUnitId}";
    }
}
