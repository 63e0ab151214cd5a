/*
 * Offers the faces for the photograph and then shows the picture. InitMessagePopup only fills the
 * row, so OpenMessagePopup has to be called as well before the player sees the question. Pressing
 * a face closes the question, while the photograph is opened and closed by separate calls.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The choice of a face for the graduation photograph, and the frame in which it is taken.</summary>
public sealed class GraduationPictureUIController : Singleton<GraduationPictureUIController>
{
    public required Node graduationMessageUI;
    public required Node buttonListTrans;
    public required Template<TextButton> answerBtn;
    public required Node graduationPictureUI;
    public required Label caption;

    public void InitMessagePopup(FaceType[] FaceTypeArray, Action<int> action)
    {
        // Removes the buttons of an earlier call, so the row holds just the faces of this array.
        buttonListTrans.DestroyChildren();
        foreach (var (index, face) in FaceTypeArray.Index())
        {
            var button = answerBtn.Spawn(buttonListTrans).Named($"face_{face}");
            button.Caption.Text = TextHelper.GetText($"graduation_picture_{face}");
            // The slot is given the position in the array, not the face itself, so the caller has
            // to look the face up in the same array.
            button.Node.Require<CommonBtnSlot>().SetBtn(action, index);
            button.Clicked += CloseMessagePopup;
        }
    }

    public void OpenMessagePopup() => graduationMessageUI.Show();

    public void CloseMessagePopup() => graduationMessageUI.Hide();

    public void OpenGraduationPictureUI()
    {
        SoundManager.instance.PlayFx("fx_photo");
        graduationPictureUI.Show();
    }

    public void CloseGraduationPictureUI() => graduationPictureUI.Hide();
}
