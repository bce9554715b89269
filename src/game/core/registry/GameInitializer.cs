using System.Reflection;

namespace Zubi.Core;

/// <summary>What the menu and the game managers must agree on when a game starts.</summary>
public sealed class GameInitializer : Script
{
    /// <summary>Seconds for which the loading screen stays over a loaded scene, and for which the game waits beneath it.</summary>
    public int LoadingScreenDelay = 1;

    /// <summary>Creates an instance of the first loaded type with this simple name.</summary>
    public static object CreateByTypeName(string typeName)
    {
        var type = AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).FirstOrDefault(type => type.Name == typeName);
        return (type is null ? null : Activator.CreateInstance(type)) ?? throw new InvalidOperationException("Type not found");
    }

    /// <summary>A developer's aid: calls a method without parameters on a new instance of a type.</summary>
    public static void Test(string typeName, string methodName)
    {
        var instance = CreateByTypeName(typeName);
        var method = instance.GetType().GetMethod(methodName, Type.EmptyTypes) ?? throw new MissingMethodException(typeName, methodName);
        method.Invoke(instance, null);
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
