using System.Collections;
using System.Reflection;

namespace Brindlemoor.Game.Core.Spreadsheets;

public enum CollectionType { None, Array, List, Dictionary }

/// <summary>A field of a record type, and how cells go into it. The import has its own namespace for the sake of this name.</summary>
public sealed class FieldData
{
    public readonly FieldInfo fieldInfo;
    public readonly CollectionType collectionType;
    public readonly Type valueType;
    public readonly Type? dicKeyType;

    /// <summary>How many columns feed the field.</summary>
    public int columnCount;

    private object? collection;
    private int arrayIndex;

    public FieldData(FieldInfo field)
    {
        fieldInfo = field;
        var type = field.FieldType;
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsArray)
            (collectionType, valueType) = (CollectionType.Array, type.GetElementType()!);
        else if (generic == typeof(List<>))
            (collectionType, valueType) = (CollectionType.List, type.GenericTypeArguments[0]);
        else if (generic == typeof(Dictionary<,>))
            (collectionType, dicKeyType, valueType) = (CollectionType.Dictionary, type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        else
            valueType = type;
    }

    /// <summary>Takes the record's collection, or gives it one. An array of no length counts as none: it could hold nothing.</summary>
    public void BeginRecord(object record)
    {
        if (collectionType == CollectionType.None)
            return;
        arrayIndex = 0;
        collection = fieldInfo.GetValue(record);
        if (collection is not (null or Array { Length: 0 }))
            return;
        collection = Activator.CreateInstance(fieldInfo.FieldType, columnCount);
        fieldInfo.SetValue(record, collection);
    }

    public void Store(object record, string text, object? dicKeyValue)
    {
        object? value = Util.ConvertType(text, valueType);
        switch (collection)
        {
            case Array array:
                if (arrayIndex < array.Length)
                    array.SetValue(value, arrayIndex++);
                break;
            case IList list:
                list.Add(value);
                break;
            case IDictionary dic:
                dic.Add(dicKeyValue!, value);
                break;
            default:
                fieldInfo.SetValue(record, value);
                break;
        }
    }
}
