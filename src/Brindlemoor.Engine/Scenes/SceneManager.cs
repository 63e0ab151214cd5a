namespace Brindlemoor.Engine.Scenes;

/// <summary>Holds the one open scene and replaces it between frames.</summary>
public static class SceneManager
{
    private static IReadOnlyList<SceneDefinition> scenes = [];

    /// <summary>The root of the open scene, at the world's origin.</summary>
    public static Node Root { get; private set; } = new("", null);

    public static string CurrentName => Root.Name;

    internal static SceneLoad? Pending { get; private set; }

    /// <summary>Replaces the open scene as the next frame begins. Nothing is saved.</summary>
    public static void Load(string name) => Request(name, inBackground: false);

    public static SceneLoad LoadInBackground(string name) => Request(name, inBackground: true);

    internal static void Reset(IReadOnlyList<SceneDefinition> definitions)
    {
        Root.Destroy();
        Root = new Node("", null);
        scenes = definitions;
        Pending = null;
    }

    /// <summary>Opens the scene that was asked for, once it may; true when one opened.</summary>
    internal static bool OpenPending()
    {
        if (Pending is not { AllowActivation: true, Work.IsCompleted: true } load)
            return false;
        Pending = null;
        if (load.Work.Exception is { } failure)
            Log.Exception(failure);

        Root.Destroy();
        Root = new Node(load.Scene.Name, null);
        LifeCycle.Build(Root, root =>
        {
            foreach (var build in load.Scene.Contents)
                LifeCycle.Guard(build, root);
            return root;
        });
        load.IsDone = true;
        return true;
    }

    private static SceneLoad Request(string name, bool inBackground)
    {
        var scene = scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        return Pending = new SceneLoad(scene, inBackground);
    }
}
