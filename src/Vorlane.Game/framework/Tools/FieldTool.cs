using System.Reflection;

namespace Vorlane.Game.Framework;

/// <summary>Reaches the numbered children of a binding class by name.</summary>
public static class FieldTool
{
    /// <summary>The value of a public field or property; null if there is none, or if it is of another type.</summary>
    public static T? GetPublickField<T>(object instance, string fieldname) where T : class
    {
        const BindingFlags publicInstance = BindingFlags.Public | BindingFlags.Instance;
        try
        {
            var type = instance.GetType();
            return (T?)(type.GetField(fieldname, publicInstance)?.GetValue(instance)
                ?? type.GetProperty(fieldname, publicInstance)?.GetValue(instance));
        }
        catch (Exception exception)
            when (exception is InvalidCastException or AmbiguousMatchException or TargetInvocationException)
        {
            Run.Log.Error($"{instance} get instance : {fieldname} is error");
            return null;
        }
    }
}
