/*
 * Shows marked members of arbitrary objects as a panel of live controls. Start hangs the console
 * and its hidden panel on one kept object, and AddOptions then reflects over an object and adds a
 * row per marked member under its category. Rows hold delegates that read and write the member
 * through reflection, so the options object stays referenced and its current values are shown.
 */
using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>A developer's panel of options, above everything else. F1 opens and closes it.</summary>
public sealed class DebugConsole : Component
{
    private const int SortOrder = 1000;

    private readonly OrderedDictionary<string, SceneObject> _categories = [];
    private readonly SceneObject _list = DebugWidgets.List();
    private readonly SceneObject _panel;

    private DebugConsole() => _panel = DebugWidgets.Panel(_list).Inactive();

    /// <summary>Carries whether the panel is now open.</summary>
    public event Action<bool>? VisibilityChanged;

    public bool IsVisible
    {
        get => _panel.IsActive;
        set
        {
            // Setting the present value again raises no event. On a change the panel switches
            // first, so handlers already see the new state.
            if (value != IsVisible)
            {
                _panel.SetActive(value);
                VisibilityChanged?.Invoke(value);
            }
        }
    }

    /// <summary>A field is taking the keys, so they should mean nothing else.</summary>
    public bool IsEditing => EditedField is not null;

    /// <summary>
    /// One slot for the whole console: a field that starts editing displaces the one before it.
    /// </summary>
    internal NumberField? EditedField { get; set; }

    /// <summary>Makes a closed console that lives as long as the run.</summary>
    public static DebugConsole Start()
    {
        var console = new DebugConsole();
        var canvas = new Canvas { SortOrder = SortOrder };
        // The console sits beside the panel, not inside it, so closing the panel leaves the
        // component that listens for F1 active.
        Scenes.Kept.Add(new SceneObject("Debug console") { canvas, console, console._panel });
        return console;
    }

    /// <summary>Lists the members that carry a <see cref="DebugOptionAttribute"/>, methods first.</summary>
    public void AddOptions(object options)
    {
        // A token's top byte is its table, 0x06 for methods and 0x17 for properties, which puts
        // methods first.
        var members = options.GetType().GetMembers().OrderBy(member => member.MetadataToken);
        foreach (var member in members)
        {
            if (member.GetCustomAttribute<DebugOptionAttribute>() is { } option)
            {
                CategoryNamed(option.Category).Add(RowFor(options, member, option.Label));
            }
        }
    }

    protected internal override void OnUpdate()
    {
        if (Input.WentDown(KeyCode.F1))
        {
            IsVisible = !IsVisible;
        }
    }

    private SceneObject CategoryNamed(string name)
    {
        if (!_categories.TryGetValue(name, out var category))
        {
            _categories[name] = category = _list.Add(DebugWidgets.Category(name));
        }

        return category;
    }

    private SceneObject RowFor(object options, MemberInfo member, string label)
    {
        if (member is not PropertyInfo property)
        {
            // The attribute's targets allow only methods and properties, so this cast holds. The
            // method must take no parameters, since none are passed.
            var method = (MethodInfo)member;
            return DebugWidgets.Command(
                label, () => method.Invoke(options, BindingFlags.DoNotWrapExceptions, null, null, null));
        }

        // Only a public setter counts; a property with a private one becomes a read-out.
        var isWritable = property.GetSetMethod() is not null;
        if (isWritable && property.PropertyType == typeof(int))
        {
            var field = new NumberField(this, number => property.SetValue(options, number));
            // While the field is edited its typed text hides the property's value.
            return DebugWidgets.Setting(label, () => field.Text ?? Read(), field.Edit, field);
        }

        return isWritable && property.PropertyType == typeof(bool)
            ? DebugWidgets.Setting(label, Read, () => property.SetValue(options, property.GetValue(options) is false))
            : DebugWidgets.ReadOut(label, Read);

        string Read() => property.GetValue(options) switch
        {
            bool isOn => isOn ? "yes" : "no",
            var value => value?.ToString() ?? "",
        };
    }
}
