/*
 * Puts two hidden pieces on the windows layer, the plaque that asks for a face and the photograph
 * with its confetti and flash, and hands both to GraduationPictureUIController, which shows and
 * hides them. The row for the faces is left empty here. The controller fills it from the "face"
 * template, one button for each face on offer.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>The row of faces below the stage, and the photograph's frame with its flash.</summary>
public static class GraduationPictureLayout
{
    private const float FlashSeconds = 0.45f;

    public static void Build(Node scene)
    {
        var layer = scene.Layer(UiLayer.Windows);

        var choice = layer.AddPlaque("FaceChoice", 1300, 230, 44).Pin(Anchor.Bottom, 0, 150).With(new PopIn()).Hidden();
        choice.AddText("graduation_picture_question", TextStyle.Sign, 1200, 64).At(0, 56);

        var picture = layer.Add("Photograph").Fill().Hidden();
        var frame = picture.AddImage("stages/photo_frame").At(0, 96).Rotated(-2).Node;
        picture.AddParticles("confetti", Effects.Confetti).At(0, -100);
        var flash = picture.Add("flash").Fill().Paint(Color.White, 0);
        // As t runs from 0 to 1 over 0.45 seconds, the white sheet's opacity falls from 1 to 0,
        // uncovering the picture.
        picture.Attach(new Animator(new AnimationClip("flash", FlashSeconds, t => flash.Alpha = 1 - Ease.Out(t)))
        {
            DefaultState = "flash",
        });

        scene.AddManager(new GraduationPictureUIController
        {
            graduationMessageUI = choice,
            buttonListTrans = choice.AddRow("faces", 24).At(0, -40),
            answerBtn = new("face", node =>
            {
                var button = node.Sized(280, 88).AddButton("choose", null, ButtonLook.Secondary, 280, 88);
                // InitMessagePopup requires this slot on the button's own node, so a template
                // without it could not be filled.
                button.Node.Attach(new CommonBtnSlot(button));
                return button;
            }),
            graduationPictureUI = picture,
            caption = frame.AddLabel("caption", TextStyle.Title, 700, 80).At(0, -345),
        });
    }
}
