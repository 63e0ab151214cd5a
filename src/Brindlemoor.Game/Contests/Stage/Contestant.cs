/*
 * Wraps a spawned animal's node and finds its components once, so that contests can set faces,
 * move it and hang labels on it without searching the node again. The node has to carry its stat,
 * movement and effects components before it is wrapped.
 */
namespace Brindlemoor.Game.Contests;

/// <summary>An animal on a stage, with the parts of it that the contests use.</summary>
public sealed class Contestant(Node node) : IHasNode
{
    public Node Node => node;
    public AnimalStat Stat { get; } = node.Require<AnimalStat>();
    public AnimalMovement Movement { get; } = node.Require<AnimalMovement>();
    public AnimalFXrender Fx { get; } = node.Require<AnimalFXrender>();

    public AnimalSaveData Data => Stat.data;
    public string Name => Data.animalName;
    /// <summary>
    /// Labels, name plate and rewards go through this holder, so it has to exist before one of them
    /// is used.
    /// </summary>
    public AnimalCommonObjectHolder Overlay => Fx.animalCommonObjectHolder!;

    public void SetFace(FaceType face) => Fx.faceRenderer.SetFace(face, true);

    public void ClearFace() => Fx.faceRenderer.clearFace();

    public void ShowLabel(string name) => Overlay.Render_FloatingUI(AnimalCommonObjectHolder.UI_position.top, name);

    public void ShowLabel(string name, string points) =>
        Overlay.Render_FloatingUI(AnimalCommonObjectHolder.UI_position.top, name, points);

    public void MarkAsPlayer() => Overlay.Render_FloatingUI(AnimalCommonObjectHolder.UI_position.bottom, FloatingLabels.You);
}
