namespace Brindlemoor.Engine.Scenes;

/// <summary>A component of which a scene has one. A second copy removes itself without waking.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// Set before anything in the scene wakes and cleared when it is destroyed. It is null in a scene without one:
    /// code that also runs there writes <c>instance?.</c>.
    /// </summary>
    public static T instance { get; private set; } = null!;

    internal sealed override bool Claim()
    {
        instance ??= (T)this;
        return instance == this;
    }

    internal sealed override void Release()
    {
        if (instance == this)
            instance = null!;
    }
}
