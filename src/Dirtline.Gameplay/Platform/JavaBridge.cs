namespace Dirtline.Gameplay.Platform;

/// <summary>The way into a phone's Java side. A host on Android shares one with the runtime; the desktop has none.</summary>
public interface IJavaBridge
{
    IJavaHandle CurrentActivity();

    IJavaHandle Create(string className, params object?[] arguments);

    T ReadStatic<T>(string className, string field);
}

/// <summary>A Java object, held until the handle is disposed.</summary>
public interface IJavaHandle : IDisposable
{
    void Invoke(string method, params object?[] arguments);

    T Ask<T>(string method);
}

/// <summary>Passed as an argument, it arrives as an object of the named Java interface whose methods are this class's.</summary>
public abstract class JavaListener(string interfaceName)
{
    public string InterfaceName => interfaceName;
}
