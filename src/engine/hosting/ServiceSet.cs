namespace Zubi.Engine;

/// <summary>What a host supplies, by interface. It owns its services and disposes them, last added first.</summary>
public sealed class ServiceSet : IDisposable
{
    private readonly Dictionary<Type, object> byType = [];
    private readonly Stack<IDisposable> owned = new();

    /// <summary>Adds a service, in place of an earlier one of that type.</summary>
    public ServiceSet Add<T>(T service) where T : class
    {
        byType[typeof(T)] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable))
        {
            owned.Push(disposable);
        }
        return this;
    }

    public T? Find<T>() where T : class => byType.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    public void Dispose()
    {
        while (owned.TryPop(out var service))
        {
            service.Dispose();
        }
    }
}

/// <summary>The services of the current run.</summary>
public static class Services
{
    public static T Get<T>() where T : class => Runtime.Current.Options.Services.Get<T>();
    public static T? Find<T>() where T : class => Runtime.CurrentOrNull?.Options.Services.Find<T>();
}
