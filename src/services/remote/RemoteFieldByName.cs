/*
 * Writes remote texts into fields of the target component by reflection. The base class calls
 * SetVars once the remote values are loaded and subscribes it to later updates. Each entry is
 * handled alone: its text is fetched, its field found by name, and the text converted to the
 * field's type.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Brenvik.Services;

/// <summary>Sets single fields of the target, each from a remote text: numbers, switches, enum names or texts.</summary>
public sealed class RemoteFieldByName : RemoteComponent
{
    private const BindingFlags AnyInstanceField =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public RemoteVar[] remoteVars = [];

    public override void SetVars()
    {
        foreach (var remoteVar in remoteVars)
        {
            if (targetComponent is null)
                continue;
            var value = remoteConfigManager?.GetValue(remoteVar.remote_key) ?? "";
            // An empty text counts as no value, so the field keeps what it had.
            if (value is "" || FindField(remoteVar.field_name) is not { } field)
                continue;
            Apply(field, value, remoteVar.remote_key);
        }
    }

    private FieldInfo? FindField(string name)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is searched by itself, and the most derived match wins.
        for (var type = targetComponent!.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, AnyInstanceField | BindingFlags.DeclaredOnly) is { } field)
                return field;
        }
        return null;
    }

    /// <summary>Texts are read the same way on every device, whatever its language.</summary>
    private void Apply(FieldInfo field, string value, string key)
    {
        // Number converters wrap parse errors in ArgumentException, overflow included: "300" for a
        // byte field is logged and leaves the field unchanged, and the loop goes on.
        try
        {
            var converter = TypeDescriptor.GetConverter(field.FieldType);
            field.SetValue(
                targetComponent,
                converter.ConvertFromString(null, CultureInfo.InvariantCulture, value)
            );
        }
        catch (Exception misfit)
            when (misfit is FormatException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"RemoteFieldByName: {key} '{value}' is no {field.FieldType.Name}: {misfit.Message}");
        }
    }
}
