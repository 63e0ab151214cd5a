/*
 * Open shows the window and fills it from the object it is given, at that object's present level.
 * The object is not kept, so a later change to it shows after the next Open.
 */
namespace Brindlemoor.Game.Garden;

/// <summary>The popup that describes a placed harvest object.</summary>
public sealed class EnvInfoUIController : Singleton<EnvInfoUIController>
{
    public required Window EnvInfoUI;
    public required EnvObjectInfoUI info;
    public required Label description;

    public void Open(EnvObject envObject)
    {
        EnvInfoUI.Popup.Open();
        info.Set(envObject, envObject.level);
        description.Text = TextHelper.GetText($"description_{envObject.data.key}");
    }

    public void Close() => EnvInfoUI.Node.Hide();
}
