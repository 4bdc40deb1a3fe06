namespace Thousandfold;

/// <summary>The Skill tab's button that turns the delete mode on and off.</summary>
sealed class DeleteSkill : Component
{
    static readonly Color ArmedColor = new(1, 0.92156863f, 0.015686275f);

    public void OnClick()
    {
        SoundManager.Click();
        ToggleSkill.isDelete = !ToggleSkill.isDelete;
        Battle.RenderMessage(ToggleSkill.isDelete ? "스킬삭제가능알림" : "스킬삭제취소알림");
        Owner.Get<Image>().Color = ToggleSkill.isDelete ? ArmedColor : Color.White;
    }
}
