/*
 * Shows messages in one shared box and hides them again. The render methods set the text and raise
 * a flag; RenderMessageSystem and LongRenderMessageSystem lower the flag and start the timer that
 * hides it, after 1.5 or 10 seconds. Until one of those two runs, a message stays on screen.
 */
namespace Thousandfold;

// The message box, through which everything speaks to the player, and the gold panel.
partial class Battle
{
    Routine? shortMessageTimer;
    Routine? longMessageTimer;

    public static void RenderMessage(string key) => RenderMessageNotLanguage(Language.RenderString(key));

    public static void RenderMessageNotLanguage(string text)
    {
        Objects.messageTextObj.Text = text;
        FadeInMessage();
        isMessageOn = true;
    }

    public static void RenderLongTimeMessage(string key) => RenderLongTimeMessageNotLanguage(Language.RenderString(key));

    public static void RenderLongTimeMessageNotLanguage(string text)
    {
        Objects.messageTextObj.Text = text;
        FadeInMessage();
        isMessageLongOn = true;
    }

    /// <summary>Says why not, with the error sound.</summary>
    public static void Refuse(string key)
    {
        RenderMessage(key);
        SoundManager.Error();
    }

    /// <summary>True when a run is on, which the player has then been told.</summary>
    public static bool RefusedInRun()
    {
        // Calling this already shows the refusal and plays the error sound, so a caller only has
        // to return when it gets true.
        var isInRun = Calculator.CheckBattling();
        if (isInRun)
        {
            Refuse("지금은 할 수 없습니다.");
        }

        return isInRun;
    }

    public static void FadeInMessage()
    {
        Objects.messageTextObj.FadeTo(1, 0.1f).DespitePause();
        Objects.messageObj.FadeTo(0.5f, 0.5f).DespitePause();
    }

    public static void RenderMoneyPanel(double howMuch)
    {
        var text = Objects.Find<Label>("GetMoneyText");
        Image[] panels = [Objects.Find<Image>("GetMoneyPanel"), Objects.Find<Image>("GetMoneyPanel2")];
        text.Text = $"+ {Calculator.PointWrite(howMuch)}";
        Fade(1, 0.5f);
        // The fade-out starts two seconds after the call, half a second of which went into fading
        // in.
        Routine.After(Wait.Seconds(2), () => Fade(0, 1));

        void Fade(float alpha, float seconds)
        {
            Calculator.FadeSceneObject(text.Owner, alpha, seconds);
            // The panels go to half the text's opacity, 0.5 when the text is at 1.
            Array.ForEach(panels, panel => panel.FadeTo(alpha / 2, seconds));
        }
    }

    static Steps OffRenderMessage(string text) => HideMessage(text, afterSeconds: 1.5f);

    static Steps OffLongRenderMessage(string text) => HideMessage(text, afterSeconds: 10);

    // A newer message has a timer of its own.
    static Steps HideMessage(string text, float afterSeconds)
    {
        yield return Wait.SecondsDespitePause(afterSeconds);
        // If the text has changed meanwhile, this timer leaves the box alone. A short message's
        // timer therefore does not hide a long one with other words that replaced it.
        if (Objects.messageTextObj.Text == text)
        {
            Objects.messageTextObj.FadeTo(0, 0.2f).DespitePause();
            Objects.messageObj.FadeTo(0, 0.2f).DespitePause();
        }
    }

    /// <summary>
    /// The flag and timer are passed by reference, so the caller's own fields change. Several
    /// requests between two calls give one timer, for the latest text.
    /// </summary>
    static void RestartTimer(ref bool isRequested, ref Routine? timer, Func<string, Steps> hide)
    {
        if (isRequested)
        {
            isRequested = false;
            // Needed when the same text is shown twice: the older timer would find its text still
            // there and hide it too early.
            timer?.Stop();
            timer = Routine.Start(hide(Objects.messageTextObj.Text));
        }
    }

    void RenderMessageSystem() => RestartTimer(ref isMessageOn, ref shortMessageTimer, OffRenderMessage);

    void LongRenderMessageSystem() => RestartTimer(ref isMessageLongOn, ref longMessageTimer, OffLongRenderMessage);
}
