namespace Thousandfold;

/// <summary>A full bar is a level that the player may take at once, from the level's rewards: the lobby points at it.</summary>
static class WaitingLevel
{
    public static bool Waits => Game.player.Exp >= Calculator.MaxExp();

    public static void Render()
    {
        var waits = Waits;
        Array.ForEach(Objects.levelMarks, mark => mark.SetActive(waits));

        // The main action of the level's rewards while there is a level to take.
        Objects.levelUpButton.Get<Image>().Sprite = Resources.Load<Sprite>($"Ui/Button/{(waits ? Tone.Primary : Tone.Plain)}");
        Objects.levelUpButton[0].Get<Label>().Color = waits ? Theme.Ink : Color.White;
    }
}
