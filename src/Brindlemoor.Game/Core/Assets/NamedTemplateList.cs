namespace Brindlemoor.Game.Core;

/// <summary>Object templates by name.</summary>
public sealed class NamedTemplateList<T>(params IReadOnlyList<Template<T>> templateList)
{
    public Template<T>? get(string ObjName) => NamedAssets.Find(templateList, template => template.Name, ObjName);

    /// <summary>Asks without logging a miss.</summary>
    public bool Has(string ObjName) => templateList.Any(template => template.Name == ObjName);
}
