namespace Thousandfold;

/// <summary>The resume prompt's button: the battle's next tick resumes the saved run.</summary>
sealed class LoadGame : Component
{
    public void OnClick() => Battle.loadGame = true;
}
