namespace Thousandfold;

partial class Game
{
    /// <summary>The one live player record; empty until the save is loaded.</summary>
    public static PlayerData player = new();
}
