using System.Reflection;

namespace Velm.Gallery.Artworks.Diagnostics;

/// <summary>Duplicates a component's settings, for trying them out on another object.</summary>
public static class ComponentCopies
{
    /// <summary>
    /// Adds a component with the same public fields and writable properties; one that refuses its value is skipped.
    /// </summary>
    public static T CopyComponent<T>(T original, Node destination) where T : Component, new()
    {
        const BindingFlags settings = BindingFlags.Instance | BindingFlags.Public;
        var copy = new T();
        foreach (var field in typeof(T).GetFields(settings)) field.SetValue(copy, field.GetValue(original));
        foreach (var property in typeof(T).GetProperties(settings).Where(property => property.GetSetMethod() is not null))
        {
            try
            {
                property.SetValue(copy, property.GetValue(original));
            }
            catch (TargetInvocationException error)
            {
                Log.Warning($"{property.Name} was not copied: {error.InnerException?.Message}");
            }
        }

        return destination.Add(copy);
    }
}
