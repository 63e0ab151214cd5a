using SkiaSharp;
using Topten.RichTextKit;

namespace Brindlemoor.Engine.Text;

/// <summary>Makes the layout library take its faces from <see cref="Fonts"/>.</summary>
internal sealed class FontSource : FontMapper, ICharacterMatcher
{
    public static readonly FontSource Instance = new();

    private FontSource() => FontFallback.CharacterMatcher = this;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style is FaceStyle chosen ? chosen.Face : Fonts.Primary;

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        Fonts.FallbackFor(character);
}

/// <summary>
/// The style of a run of characters drawn from one face that the text face would not give them, such as one in colour,
/// which the run starts from.
/// </summary>
internal sealed class FaceStyle(SKTypeface face) : Style
{
    public SKTypeface Face { get; } = face;
}
