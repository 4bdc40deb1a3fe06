namespace Thousandfold;

// Windows move in real time, so that they work in a pause; fades and shakes follow the game's speed.
partial class Calculator
{
    public static void ObjectMovingEffect(SceneObject obj, Vector2 position, bool now = false) =>
        obj.MoveTo(position, now ? 0 : LoadUIFx.Duration).Eased(LoadUIFx.ThisEase).InRealTime();

    public static void ObjectMovingEffectInExpo(SceneObject obj, Vector2 position, bool now = false) =>
        obj.MoveTo(position, now ? 0 : 1).Eased(Ease.InExpo).InRealTime();

    public static void BringWindow(SceneObject obj, SceneObject position)
    {
        ObjectMovingEffect(obj, position.Position);
        SoundManager.WindowOpen();
        ObjectInformation.Activate(obj);
    }

    public static void GoBackWindow(SceneObject obj)
    {
        LoadUIFx.Return(obj);
        SoundManager.Back();
        ObjectInformation.Inactivated(obj);
    }

    public static void ActiveOnUpSizingEffect(SceneObject obj)
    {
        SetActiverStatic.what = obj;
        SetActiverStatic.OnUpSizingEffect();
    }

    /// <summary>Shows the text as it is given, without looking it up.</summary>
    public static void LoadPopUpWindow(string text)
    {
        Objects.popupText.Text = text;
        ActiveOnUpSizingEffect(Objects.popUpWindow);
        SoundManager.WindowOpen();
    }

    /// <summary>Fades every picture and label of the object and of its active children.</summary>
    public static void FadeSceneObject(SceneObject? obj, float endValue, float fadeInTime)
    {
        foreach (var graphic in obj?.All<Graphic>() ?? [])
        {
            graphic.FadeTo(endValue, fadeInTime);
        }
    }

    public static void ShakeBattleScreen(float duration, float strength)
    {
        if (!Game.simplifyMode && !Battle.battleScreenObjReturn && !Game.doNotPlayShakeScreen)
        {
            Objects.battleCanvasObject.Shake(duration, strength);
        }
    }
}
