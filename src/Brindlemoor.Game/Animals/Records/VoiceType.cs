namespace Brindlemoor.Game.Animals;

/// <summary>The voice in which an animal kind calls.</summary>
public enum VoiceType
{
    cute,
    heavy,
    girly,
    cheerful,
    relaxed,
}
