namespace Thousandfold;

// What many windows do with their widgets.
static partial class Kit
{
    /// <summary>Opens a dialog that grows into place.</summary>
    public static void PopUp(SceneObject dialog)
    {
        Calculator.ActiveOnUpSizingEffect(dialog);
        SoundManager.WindowOpen();
    }

    /// <summary>Answers a help button, in the big pop-up, from the top of its text.</summary>
    public static void ShowHelp(string headingKey, string text)
    {
        Calculator.ActiveOnUpSizingEffect(Objects.bigPopupObj);
        Objects.bigPopupHeading.Text = Language.RenderString(headingKey);
        Objects.bigPopupText.Text = text;
        Objects.bigPopupObj[0].Get<ScrollView>().Position = 0;
    }

    public static void Dismiss(SceneObject dialog)
    {
        dialog.Hide();
        SoundManager.Back();
    }

    /// <summary>Destroys the rows of a list, and keeps its first child, the template.</summary>
    public static SceneObject Emptied(this SceneObject list)
    {
        foreach (var row in list.Children.Skip(1))
        {
            row.Destroy();
        }

        return list;
    }

    /// <summary>Gives a tab, whose child 0 is its label, the look of the open one or of the others.</summary>
    public static void MarkTab(SceneObject tab, bool isOpen)
    {
        tab.Get<Image>().Sprite = Resources.Load<Sprite>($"Ui/{(isOpen ? Surface.OpenTab : Surface.Tab)}");
        tab[0].Tinted(isOpen ? Theme.Ink : Theme.Quiet);
    }
}
