namespace Brindlemoor.Engine.Tests;

/// <summary>An open scene with one component to own routines, and a canvas.</summary>
internal sealed class Stage : HeadlessHost
{
    public Stage(Action<Node>? build = null, params SceneDefinition[] others)
        : base([new SceneDefinition("first", [build ?? (_ => { })]), .. others])
    {
        Step();
        Owner = Root.Add("owner").Attach(new Group());
        Ui = Canvas.Create(Root, "ui", 0);
    }

    public Node Root => SceneManager.Root;

    public Component Owner { get; }

    public Node Ui { get; }
}
