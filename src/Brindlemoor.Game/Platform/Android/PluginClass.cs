using System.Reflection;

namespace Brindlemoor.Game.PlatformServices;

/// <summary>A plug-in, reached by its class name and called by method name. Only Android has any.</summary>
public sealed class PluginClass(Type type)
{
    public static PluginClass? Find(string className) => (Platform.Running, className) switch
    {
        (RuntimePlatform.Android, PlatformAndroid.NOTIFICATION_MANAGER_FULL_CLASS_NAME) => new(typeof(NotificationPlugin)),
        (RuntimePlatform.Android, PlatformAndroid.SCREENSHOT_AND_REPORT_FULL_CLASS_NAME) => new(typeof(SharePlugin)),
        _ => null,
    };

    public object? Call(string method, params object?[] arguments) =>
        (type.GetMethod(method) ?? throw new MissingMethodException(type.Name, method))
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
