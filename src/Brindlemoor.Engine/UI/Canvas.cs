namespace Brindlemoor.Engine.UI;

/// <summary>Makes its node cover the screen, in reference units. Canvases are drawn over the world, lowest order first.</summary>
public sealed class Canvas(int order) : Component, IApplicationListener
{
    /// <summary>Set anew, it moves the canvas and all on it to another place among the others from the next frame.</summary>
    public int Order { get; set; } = order;

    /// <summary>Adds a canvas that has its size at once, for the layouts that fill it before it wakes.</summary>
    public static Node Create(Node scene, string name, int order)
    {
        var canvas = scene.Add(name).Attach(new Canvas(order));
        canvas.OnResize();
        return canvas.Node;
    }

    public void OnResize()
    {
        Node.Size = Screen.CanvasSize;
        Node.Scale = new Vector2(Screen.Scale);
        Node.Offset = Screen.Size / 2;
    }

    protected override void OnEnable() => OnResize();
}
