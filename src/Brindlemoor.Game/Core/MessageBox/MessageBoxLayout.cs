/*
 * Builds the message box once, with the parts that its requests need, and hands them to
 * msgPopupUIController, which shows or hides them for each request. The close button, the popup's
 * close action and the answers all lead to its ClosePanel. A small component refits the frame's
 * height to the column of contents.
 */
namespace Brindlemoor.Game.Core;

/// <summary>The message box: a window that is as tall as what it shows.</summary>
public static class MessageBoxLayout
{
    private const float Width = 900;

    public static void Build(Node scene)
    {
        var layer = scene.Layer(UiLayer.MessageBox);
        var window = new Window(layer, "MessageBox", null, Width, 400).WithoutTitle();
        window.Popup.hideMode = UI_hideMode.showResource;

        var column = window.Body.AddColumn("contents", 30).With(new GrowsFrame(window.Frame));
        var message = column.AddLabel("message", TextStyle.Large, Width - 180);
        var price = column.AddPrice("price", TextStyle.Sign);
        var input = column.AddTextField("input", 560);
        var answers = column.AddRow("answers", 36).Sized(0, 80);
        var no = answers.AddButton("No", "common_no", ButtonLook.Secondary);
        var yes = answers.AddButton("Yes", "common_yes", ButtonLook.Primary);

        var box = scene.AddManager(new msgPopupUIController
        {
            msgPopupUI = window,
            messageText = message,
            resourceGO = price,
            inputField = input,
            yesNoBtnUI = answers,
            noButton = no,
            yesButton = yes,
            layer = layer.Get<Canvas>()!,
        });
        // ClosePanel replaces the earlier listeners, as it also runs the after-close action and
        // brings back a covered message.
        window.CloseButton.ClearListeners();
        window.CloseButton.Clicked += box.ClosePanel;
        window.Popup.closeAfterAction = box.ClosePanel;
        // Submitting the field counts as Yes, so the box closes and the Yes action then reads the
        // text.
        input.Submitted += yes.Click;
    }

    private sealed class GrowsFrame(Node frame) : Component
    {
        /// <summary>
        /// A column of 100 gives the least height, 300, and one of 240 gives 400. Running each
        /// frame, it follows parts that are shown or hidden.
        /// </summary>
        protected override void LateUpdate() => frame.Height = Math.Max(300, Node.Height + 160);
    }
}
