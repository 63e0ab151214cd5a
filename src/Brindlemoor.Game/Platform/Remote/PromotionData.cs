namespace Brindlemoor.Game.PlatformServices;

/// <summary>A promotion as the content database holds it.</summary>
public readonly record struct PromotionData(string link, string text);
