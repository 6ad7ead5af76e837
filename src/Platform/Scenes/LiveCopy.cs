/*
 * Copies a node tree in two passes. Mirror builds the new nodes and twin components, noting in one
 * dictionary which twin stands for which original; Rewire then goes through each twin's fields and
 * swaps references by that dictionary. The second pass must wait for the first, since a field may
 * point anywhere in the tree. The copy stays dormant until it is added to a parent or the stage,
 * so OnCopied runs before it wakes.
 */
using System.Collections;
using System.Reflection;

namespace Corvale.Platform.Scenes;

/// <summary>Copies a tree as it stands. References within the tree lead into the copy; all others are shared.</summary>
public static class LiveCopy
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A copy that is awake at once, under a parent or else in the active scene.</summary>
    public static Node Copy(this Node original, Node? parent = null)
    {
        Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
        var copy = Mirror(original, twins).Named(original.Name + Template.CopySuffix);
        foreach (var component in twins.Values.OfType<Component>())
        {
            Rewire(component, twins);
            component.OnCopied();
        }
        return parent?.Add(copy) ?? Stage.Add(copy);
    }

    private static Node Mirror(Node original, Dictionary<object, object> twins)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy.SetShown(original.IsShown);
        foreach (var component in original.Components)
            twins[component] = copy.Add(component.Twin());
        foreach (var child in original.Children)
            copy.Add(Mirror(child, twins));
        return copy;
    }

    private static void Rewire(Component component, Dictionary<object, object> twins)
    {
        // Reflection does not list a base class's private fields on a derived type, so each level
        // is visited in turn. The walk stops short of Component, whose own state Twin has already
        // reset.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(component, Counterpart(field.GetValue(component), twins));
    }

    private static object? Counterpart(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            case Node or Component:
                return twins.GetValueOrDefault(value, value);
            case ISceneWired actions:
                return actions.WithoutListeners();
            case IList { IsReadOnly: false } list:
                // Filling a new list leaves the original's untouched. A list of one node inside
                // the tree and one outside becomes a list of the twin and the same outsider.
                var copy = (IList?)((list as Array)?.Clone() ?? Activator.CreateInstance(list.GetType(), list));
                for (var i = 0; i < copy?.Count; i++)
                    copy[i] = Counterpart(list[i], twins);
                return copy;
            // Other objects, dictionaries among them, stay shared with the original.
            default:
                return value;
        }
    }
}
