/*
 * Drives the stage's input as a host would, with pointer, wheel, key and text events, and checks
 * which object reacts. Objects added later lie over earlier ones, so the order of the Add calls
 * decides who is hit first. Click, from the base class, also runs a step, and the tests look at
 * the outcome after it.
 */
namespace Thousandfold.Tests;

public class InputTests : StageTest
{
    [Fact]
    public void AClickGoesToTheTopmostObjectThatTakesClicks()
    {
        var clicks = "";
        Add().Fill().Attach(new Button(() => clicks += "back "));
        var front = Add().At(0, 0, 100, 100).Attach(new Button(() => clicks += "front "));
        // The label and the effect lie over both buttons but take no clicks, so they must not
        // block them.
        Add().Fill().Attach(new Label { Text = "over everything" });
        var effect = Add().Fill().Attach(new ParticleEffect(new Effect(new Emitter(Dot) { Life = 5, Size = 400 })));
        effect.Play();

        Click(50, 50);
        Click(150, 50);
        // A button that is not interactable still swallows the click: the third one reaches
        // neither it nor the button behind, so the text stays "front back ".
        front.Interactable = false;
        Click(50, 50);
        Assert.Equal("front back ", clicks);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void AShadeTakesTheClicksOfWhatItCoversButForThoseItLetsThrough()
    {
        var clicks = "";
        Add().At(0, 0, 100, 100).Attach(new Button(() => clicks += "kept "));
        var through = Add().At(200, 0, 100, 100).Attach(new Button(() => clicks += "through "));
        var shade = Add().Fill().Attach(new Sieve(behind => behind == through.Owner));
        // A sieve only makes exceptions. Without this the shade would not be hit at all, and
        // "kept" would be clicked through it.
        shade.Owner.TakesClicks = true;

        Click(50, 50);
        Click(250, 50);
        Assert.Equal("through ", clicks);
    }

    sealed class Sieve(Func<SceneObject, bool> letsThrough) : Component, IClickSieve
    {
        public bool LetsThrough(SceneObject behind) => letsThrough(behind);
    }

    [Fact]
    public void DraggingOrTheWheelScrollsAListAndADragIsNoClick()
    {
        var clicked = new List<int>();
        var rows = new SceneObject("Rows", [.. Enumerable.Range(0, 20).Select(i => new SceneObject("Row").High(100).Attach(new Button(() => clicked.Add(i))).Owner)]);
        rows.Attach(new Column { FitsHeight = true });
        var list = Add().At(0, 0, 500, 500).Attach(new ScrollView(rows));

        // The list moves by 300 with the pointer, so the pointer is let go over the very row it
        // pressed, row 4, and still that is no click.
        Stage.Input.PointerDown(new Vector2(50, 450));
        Stage.Input.PointerMove(new Vector2(50, 150));
        Step(30);
        Stage.Input.PointerUp(new Vector2(50, 150));
        Step();
        // Scrolled by 300, the list shows row 3 at y 50. The click at 550 falls below the list's
        // 500 units, where rows are cut off and take none.
        Click(50, 50);
        Click(50, 550);
        Assert.Equal([3], clicked);

        Stage.Input.PointerMove(new Vector2(50, 50));
        Stage.Input.Wheel(-100);
        Step(60);
        // Twenty rows of 100 in a view of 500 leave 1500 to scroll, and the wheel stops there.
        Assert.Equal(1500, list.Position);
    }

    [Fact]
    public void AFieldEditsSelectsPastesAndComposes()
    {
        var (field, label) = AddField(isPassword: false);
        var input = Stage.Input;
        // The caret goes back over "cd", and one Backspace removes the whole emoji, though it is
        // two chars. "cd" is then cut and pasted in front of "ab", which leaves the caret between
        // them.
        input.Type("ab😀cd");
        input.Edit(EditKey.Left);
        input.Edit(EditKey.Left);
        input.Edit(EditKey.Backspace);
        input.Edit(EditKey.End, extendSelection: true);
        input.Edit(EditKey.Cut);
        input.Edit(EditKey.Home);
        input.Edit(EditKey.Paste);
        input.Compose("하");
        input.KeyUp(Key.Digit1);
        Step();
        // The syllable being composed shows in the label at the caret but is not yet part of Text.
        Assert.Equal(("cdab", "cd하ab"), (field.Text, label.Text));
        Assert.False(Keys.Released(Key.Digit1));

        // Clicking elsewhere keeps the unfinished syllable.
        Click(900, 900);
        Assert.Equal("cd하ab", field.Text);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void APasswordIsMaskedLimitedAndNeverCopied()
    {
        var (field, label) = AddField(isPassword: true);
        // The line break is dropped and the rest cut at MaxLength, so eight characters remain.
        Stage.Input.Type("top\nsecret and more");
        Stage.Input.Edit(EditKey.SelectAll);
        Stage.Input.Edit(EditKey.Copy);
        Step();
        Assert.Equal(("topsecre", "••••••••", ""), (field.Text, label.Text, Stage.Platform.Clipboard.Text));
    }

    (TextField, Label) AddField(bool isPassword)
    {
        var label = new SceneObject("Text").Attach(new Label());
        var owner = Add("Field", new SceneObject("Box", label.Owner).Fill(10)).At(0, 0, 500, 100);
        var field = owner.Attach(new TextField(label) { IsPassword = isPassword, MaxLength = 8 });
        // Gives the field the focus, without which typed text would not reach it.
        Click(50, 50);
        return (field, label);
    }
}
