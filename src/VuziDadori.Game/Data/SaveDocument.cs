using System.Collections;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;

namespace VuziDadori.Game.Data;

/// <summary>The record as XML: an element for each public field that is not null, in the order of declaration.</summary>
public static class SaveDocument
{
    static readonly XmlWriterSettings Writing = new() { Indent = true, NewLineHandling = NewLineHandling.Entitize };
    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit };

    public static string Write(MainGameData record)
    {
        var root = ToElement(nameof(MainGameData), record);
        root.SetAttributeValue(XNamespace.Xmlns + "xsi", XmlSchema.InstanceNamespace);
        root.SetAttributeValue(XNamespace.Xmlns + "xsd", XmlSchema.Namespace);
        var text = new StringWriter();
        using (var writer = XmlWriter.Create(text, Writing))
            root.Save(writer);
        return text.ToString();
    }

    /// <summary>Null when the text is not a save document. Absent fields keep their defaults; unknown ones are skipped.</summary>
    public static MainGameData? Read(string document)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(document), Reading);
            var root = XDocument.Load(reader).Root!;
            return root.Name == nameof(MainGameData) ? (MainGameData)FromElement(root, typeof(MainGameData)) : null;
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            return null;
        }
    }

    static XElement ToElement(string name, object value) =>
        new(
            name,
            value switch
            {
                bool or int or float => value,
                string text => WithoutForbiddenCharacters(text),
                IList list => list.Cast<object>().Select(entry => ToElement(entry.GetType().Name, entry)),
                _ => FieldsOf(value.GetType())
                    .Select(field => field.GetValue(value) is { } held ? ToElement(field.Name, held) : null),
            }
        );

    static object FromElement(XElement element, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => (bool)element,
            TypeCode.Int32 => (int)element,
            TypeCode.Single => (float)element,
            TypeCode.String => element.Value,
            _ => Fill(Activator.CreateInstance(type)!, element),
        };

    static object Fill(object target, XElement element)
    {
        if (target is IList list)
        {
            var entryType = list.GetType().GenericTypeArguments[0];
            foreach (var entry in element.Elements(entryType.Name))
                list.Add(FromElement(entry, entryType));
            return list;
        }
        foreach (var field in FieldsOf(target.GetType()))
            if (element.Element(field.Name) is { } child)
                field.SetValue(target, FromElement(child, field.FieldType));
        return target;
    }

    // Reflection promises no order, but metadata tokens follow the source.
    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    // XML cannot hold a control character at all, and one pasted into a name must not stop every later save.
    static string WithoutForbiddenCharacters(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));
}
