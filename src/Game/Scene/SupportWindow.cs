/*
 * Lays out the window for saving to and loading from the cloud, with the support address and the
 * deletion of the account below. The cloud and deletion buttons hand their clicks to Savef and
 * DeleteAccount, which do the work. Open raises the window through Objects.supportWindow, and
 * OnDisable resets both classes when it goes away.
 */
namespace Thousandfold;

/// <summary>The cloud transfer, the support address and the deletion of the account. It grows with the fields that are shown.</summary>
sealed class SupportWindow : Component
{
    const int LongestEmail = 254;
    const int LongestPassword = 128;

    /// <summary>
    /// The height is passed as 0 because the Column with FitsHeight works it out from the rows,
    /// each of which states its own height with High.
    /// </summary>
    public static SceneObject Build() =>
        Dialog("SupportWindow", 1280, 0,
            Group("SupportHeader",
                RoundButton("CloudHelpButton", Sign(Mark.Info).Tinted(Theme.Gold), DataTransferWarning.OnClick).Left(0, 116),
                Heading().Says("지원버튼").FillX(140, 140),
                CloseButton("SupportCloseButton", () => Dismiss(Objects.supportWindow)).Right(0, 116).FillY()).High(116),
            Plate("CloudNotice", Surface.Inset,
                Icon("cloud-upload", Hue.Cyan).Left(36, 170).CenterY(170),
                Text("CloudSaveNotice", 42, Align.Start).Says("클라우드저장추설").FillX(240, 30).FillY(20, 20)).High(320),
            Field("id", "이메일칸", LongestEmail).High(120),
            Field("password", "비밀번호칸", LongestPassword, isPassword: true).High(120),
            Field("passwordCheck", "비밀번호확인칸", LongestPassword, isPassword: true).High(120),
            Across("CloudButtons", 32,
                Button("CloudLoadButton", Tone.Plain, "클라우드불러오기", Savef.LoadClick, "CloudLoadButtonText"),
                Button("CloudSaveButton", Tone.Primary, "클라우드저장", Savef.OnClick, "CloudSaveButtonText").InPlainType()).High(140),
            SupportAddress().High(140),
            Group("Deletion",
                Button("DeleteAccountButton", Tone.Danger, "계정삭제", DeleteAccount.OnClick, "DeleteAccountButtonText")
                    .CenterX(480).Bottom(0, 110)).High(140))
            .With(new Column(28, padding: 56) { FitsHeight = true })
            .With(new SupportWindow());

    public static void Open() => PopUp(Objects.supportWindow);

    // However it is closed, no password stays behind and the deletion's warnings start over.
    protected override void OnDisable()
    {
        Savef.ResetField();
        Savef.OffObjects();
        DeleteAccount.ClearCount();
    }

    static SceneObject SupportAddress()
    {
        var address = Host.Current.SupportEmail;
        var label = Text("SupportEmailText", 42).Says(() => $"{Language.RenderString("지원이메일")} : \n{address}");
        // With no address the label is still returned, since Build needs a row here, but it is
        // inactive, so the word for support does not appear with nothing below it.
        label.SetActive(address is not null);
        return label.Tinted(Theme.Quiet).Verbatim();
    }
}
