namespace Thousandfold;

/// <summary>A close button. Its lists are asked for at the click, since a button is built before the windows that it closes.</summary>
sealed class CloseGameObj(Func<SceneObject[]> returnFxObj, Func<SceneObject[]>? activeFalseObj = null) : Component
{
    public void OnClick()
    {
        var windows = returnFxObj();
        foreach (var window in windows)
        {
            LoadUIFx.Return(window);
            ObjectInformation.Inactivated(window);
        }

        SoundManager.Back();
        if (windows.Length > 0 && activeFalseObj is not null)
        {
            Routine.After(Wait.SecondsDespitePause(LoadUIFx.Duration), () => Array.ForEach(activeFalseObj(), obj => obj.Hide()));
        }

        Objects.modifySpeedObject.Hide();
    }
}
