namespace Thousandfold;

/// <summary>Moves the open choice aside and back. Child 0 of its object shows while the choice is in place, child 1 while it is aside.</summary>
sealed class DeferButton : Component
{
    Choice? deferred;
    Button[] switchedOff = [];

    public bool down => deferred is not null;

    static bool IsChoiceOpen => Battle.selectBless || Battle.selectHyperBless;

    public void OnClick()
    {
        if (!IsChoiceOpen)
        {
            return;
        }

        if (deferred is { } choice)
        {
            choice.Return();
            Release();
        }
        else
        {
            Defer(OpenChoice());
        }

        PlaySound.ClickSound();
    }

    // A choice can end while it is aside, and the next one must not find its buttons dead.
    protected override void Update()
    {
        if (down && !IsChoiceOpen)
        {
            Release();
        }
    }

    static Choice OpenChoice()
    {
        if (Battle.selectHyperOption)
        {
            var panel = Objects.hyperChoiceObject;
            return new(panel, () => Slide(Objects.hyperChoiceDeferPosition), () => Slide(Objects.hyperChoicePosition));

            void Slide(Vector2 position) => panel.MoveTo(position, LoadUIFx.Duration).Eased(LoadUIFx.ThisEase);
        }

        var (card, cards) = (Objects.superHyperBlessObject, Objects.blessingWindowObject);
        return card.IsActive
            ? new(card, () => Calculator.ObjectMovingEffect(card, Objects.superHyperBlessPosition), () => LoadUIFx.Return(card))
            : new(cards, () => LoadUIFx.Return(cards), () => Calculator.ObjectMovingEffect(cards, Objects.blessingWindowPosition));
    }

    void Defer(Choice choice)
    {
        choice.MoveAside();
        switchedOff = [.. choice.Window.All<Button>().Where(button => button.Interactable)];
        SetDeferred(choice);
    }

    void Release() => SetDeferred(null);

    void SetDeferred(Choice? choice)
    {
        deferred = choice;
        Array.ForEach(switchedOff, button => button.Interactable = !down);
        Owner[0].SetActive(!down);
        Owner[1].SetActive(down);
    }

    sealed record Choice(SceneObject Window, Action MoveAside, Action Return);
}
