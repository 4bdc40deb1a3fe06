namespace Thousandfold;

/// <summary>Where rewarded ads come from. It calls back on the game's thread, never inside the call that asked.</summary>
public interface IAds
{
    /// <summary>Answers with the ad, or with null when none could be loaded.</summary>
    void Load(string adUnitId, Action<IRewardedAd?> loaded);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IRewardedAd
{
    bool CanShow { get; }

    /// <summary>Calls back once, when the ad has left the screen, saying whether its reward was earned.</summary>
    void Show(Action<bool> closed);

    void Destroy();
}
