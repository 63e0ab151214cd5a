/*
 * Builds a mail as lines of MIME text, with Part encoding the body and any attachment, and hands
 * the joined bytes to LocalStore.Deliver as a draft for the outbox.
 */
using System.Text;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>Mail on a desktop: a draft file in the home folder's outbox, which any mail program opens.</summary>
public static class MailComposer
{
    /// <summary>
    /// The underscore is not in the base64 alphabet, so no encoded part can contain this marker.
    /// </summary>
    private const string Boundary = "=_part_=";

    public static string Outbox => HomeFolder.PathOf("outbox");

    public static void Compose(string recipient, string subject, string body, byte[]? attachment)
    {
        // Line breaks in the recipient become spaces, so that it stays one header. A null
        // attachment adds no part, but an empty array adds an empty one.
        List<string> lines =
        [
            $"To: {recipient.ReplaceLineEndings(" ")}",
            $"Subject: =?utf-8?B?{Convert.ToBase64String(Encoding.UTF8.GetBytes(subject))}?=",
            "X-Unsent: 1",
            "MIME-Version: 1.0",
            $"Content-Type: multipart/mixed; boundary=\"{Boundary}\"",
            "",
            .. Part("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(body)),
            .. attachment is null ? [] : Part("application/octet-stream; name=\"save-data\"", attachment),
            $"--{Boundary}--",
        ];
        LocalStore.Deliver(Outbox, ".eml", Encoding.UTF8.GetBytes(string.Join("\r\n", lines)), "platform_mail_saved");
    }

    private static string[] Part(string type, byte[] content) =>
    [
        $"--{Boundary}",
        $"Content-Type: {type}",
        "Content-Transfer-Encoding: base64",
        "",
        Convert.ToBase64String(content, Base64FormattingOptions.InsertLineBreaks),
    ];
}
