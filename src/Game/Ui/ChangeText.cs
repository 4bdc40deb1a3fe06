namespace Thousandfold;

static class ChangeText
{
    /// <summary>Leaves the dash of a label that has nothing to show.</summary>
    public static void ChangeJustBar(Label text) => text.Text = "-";
}
