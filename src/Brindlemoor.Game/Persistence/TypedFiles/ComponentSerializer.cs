namespace Brindlemoor.Game.Persistence;

/// <summary>Stores some fields of a component. Reading without a target makes a new one, on a node of its own.</summary>
public abstract class ComponentSerializer<T>(params string[] storedFields) : RecordSerializer<T>(storedFields) where T : Component
{
    protected override T Create() => SceneManager.Root.AddManager(base.Create());
}
