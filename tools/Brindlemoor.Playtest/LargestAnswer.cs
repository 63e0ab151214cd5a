using System.Text;

namespace Brindlemoor.Playtest;

/// <summary>Web answers of exactly the largest size that the game takes, as a broken or hostile server might send.</summary>
public static class LargestAnswer
{
    /// <summary>The filler's UTF-8 repeated between the two ends, and spaces where a whole filler no longer fits.</summary>
    public static byte[] Of(string start, string filler, string end)
    {
        var answer = new byte[Web.MaxAnswerBytes];
        int written = Encoding.UTF8.GetBytes(start, answer);
        byte[] unit = Encoding.UTF8.GetBytes(filler);
        int tail = answer.Length - Encoding.UTF8.GetByteCount(end);
        for (; written + unit.Length <= tail; written += unit.Length)
            unit.CopyTo(answer, written);
        answer.AsSpan(written, tail - written).Fill((byte)' ');
        Encoding.UTF8.GetBytes(end, answer.AsSpan(tail));
        return answer;
    }

    /// <summary>A JSON object whose one text member fills the answer.</summary>
    public static byte[] Text(string member, string filler) => Of($"{{\"{member}\":\"", filler, "\"}");
}
