namespace Brindlemoor.Engine.Hosting;

/// <summary>A component that hears what happens to the program, while its node is shown.</summary>
public interface IApplicationListener
{
    /// <summary>The window was minimised or restored. No frame runs in between.</summary>
    void OnPause(bool paused) { }

    void OnFocus(bool focused) { }

    /// <summary>The program is ending; the scene is still whole.</summary>
    /// <param name="canAsk">The program may stay open while the player is asked something.</param>
    /// <returns>False, only when <paramref name="canAsk"/>, keeps the program running for the question.</returns>
    bool OnQuit(bool canAsk) => true;

    void OnResize() { }
}
