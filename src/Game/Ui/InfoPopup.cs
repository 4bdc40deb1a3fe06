namespace Thousandfold;

/// <summary>A pop-up that explains something. Its own label gives it its height; the copy, in front of the panel, is the one seen.</summary>
sealed class InfoPopup(Label copy, Label category) : Component
{
    /// <summary>The pop-up of blessings, skills, relics and traits.</summary>
    public static InfoPopup Bless => Objects.blessInfoWindow.Get<InfoPopup>();

    /// <summary>The pop-up of the hyper choice's options.</summary>
    public static InfoPopup Hyper => Objects.hyperBlessInfoWindow.Get<InfoPopup>();

    public static string Title(string title) => $"<size=54><align=center>{title}</align></size>\n\n";

    public static string Highlight(int number) => $"<color=lightblue>{number}</color>";

    /// <summary>Opens the pop-up with a text, or closes it if it is open, whatever it shows.</summary>
    public void Toggle(string text)
    {
        if (Owner.IsActive)
        {
            Close();
            return;
        }

        Open();
        Write(text);
    }

    public void Open()
    {
        SoundManager.WindowOpen();
        Owner.Show();
    }

    public void Write(string text, string categoryText = "")
    {
        Owner.Get<Label>().Text = copy.Text = text;
        category.Text = categoryText;
    }

    public void Close()
    {
        SoundManager.Back();
        Owner.Hide();
    }

    // However it was closed, the next tap on the same skill or relic must open it again.
    protected override void OnDisable()
    {
        InfoSkill.nowRenderSkill = Stat.WhatStat.None;
        InfoRelic.nowRenderRelic = Character.Artifact.None;
    }
}
