namespace Thousandfold;

/// <summary>The rename buttons of the two item windows: one press opens the box, the next one stores the name.</summary>
static class ModifyItemName
{
    public static void OnClick() => Press(Objects.itemCard);

    public static void EquipItemClick() => Press(Objects.equipItemCard);

    static void Press(ItemCard card)
    {
        if (card.Item is not { } item)
        {
            return;
        }

        var field = card.NameField;
        if (!field.Owner.IsActive)
        {
            card.SetRenaming(true);
            field.Text = item.name ?? "";
            Edit(field);
        }
        else if (!Calculator.CheckStringSpecialCharactersAndSpaces(field.Text))
        {
            Battle.Refuse("사용불가문자");
            Edit(field);
        }
        else
        {
            item.name = field.Text;
            Battle.SavePlayerData();
            Calculator.RenderPlayerData();
            card.SetRenaming(false);
            EquipWindow.Dress.ResetEquipWindowUI();
        }
    }

    // A drawn item's name has a space, which a typed one may not keep: typing replaces the whole of it.
    static void Edit(TextField field)
    {
        field.Focus();
        Stage.Current.Input.Edit(EditKey.SelectAll);
    }
}
