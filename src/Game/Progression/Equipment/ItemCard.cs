namespace Thousandfold;

/// <summary>A window that shows one item. Its buttons all act on <see cref="Item"/>.</summary>
sealed class ItemCard : Component
{
    Equip? shown;

    public required SceneObject OpenPosition { get; init; }

    public required Label NameText { get; init; }

    public required TextField NameField { get; init; }

    public required Image Icon { get; init; }

    public required Label GradeText { get; init; }

    public required Label InfoText { get; init; }

    /// <summary>None once the window is on its way out: its buttons can still be hit for a moment, and must do nothing.</summary>
    public Equip? Item => Owner.Get<ObjectInformation>().isActivated ? shown : null;

    public void Show(Equip item)
    {
        shown = item;
        SetRenaming(false);
        Calculator.BringWindow(Owner, OpenPosition);
        Render();
    }

    public void Close()
    {
        if (Item is not null)
        {
            LoadUIFx.Return(Owner);
            ObjectInformation.Inactivated(Owner);
        }
    }

    public void Render()
    {
        if (Item is not { } item)
        {
            return;
        }

        NameText.Text = item.name ?? "";
        NameText.Color = item.CheckEquipped() ? Objects.equippedColor : Color.White;
        ItemLook.Paint(Icon, item);
        GradeText.Text = ItemLook.GradeName(item.grade);
        GradeText.Color = Icon.Owner.Parent!.Get<Image>().Color = ItemLook.GradeColor(item.grade);
        InfoText.Text = item.RenderEquipData();
    }

    /// <summary>Puts the text field in the place of the name, or the name back.</summary>
    public void SetRenaming(bool isRenaming)
    {
        NameField.Owner.SetActive(isRenaming);
        NameText.Owner.SetActive(!isRenaming);
    }
}
