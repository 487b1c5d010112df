/*
 * Maps a type to one object, which is either handed in through Provide or built on the first
 * GetOrCreate. Lookups read the concurrent dictionary without the lock, while storing and building
 * take it. Disposable objects also go on a stack, which Dispose empties.
 */
using System.Collections.Concurrent;

namespace Vorlane.Engine;

/// <summary>A run's one object of each type: the services of its host and the game's single instances.</summary>
public sealed class Registry : IDisposable
{
    private readonly ConcurrentDictionary<Type, object> _byType = new();
    private readonly Stack<IDisposable> _toDispose = new();
    private readonly HashSet<Type> _underConstruction = [];
    private readonly Lock _lock = new();

    /// <summary>Stores an object under <typeparamref name="T"/>. If it is disposable, it is disposed with the run.</summary>
    public void Provide<T>(T instance) where T : class
    {
        lock (_lock)
        {
            _byType[typeof(T)] = instance;
            // An object provided under two types is pushed once, so that Dispose reaches it once.
            if (instance is IDisposable disposable && !_toDispose.Contains(disposable))
            {
                _toDispose.Push(disposable);
            }
        }
    }

    public T? Find<T>() where T : class => _byType.TryGetValue(typeof(T), out var found) ? (T)found : null;

    public T GetOrCreate<T>(Func<T> create) where T : class => Find<T>() ?? Create(create);

    public void Dispose()
    {
        IDisposable[] newestFirst;
        lock (_lock)
        {
            // Copying a stack lists the last pushed first, so an object goes before those created
            // while it was being built.
            newestFirst = [.. _toDispose];
            _toDispose.Clear();
        }

        foreach (var disposable in newestFirst)
        {
            disposable.Dispose();
        }
    }

    private T Create<T>(Func<T> create) where T : class
    {
        lock (_lock)
        {
            // Another thread may have built it while this one waited for the lock.
            if (Find<T>() is { } madeMeanwhile)
            {
                return madeMeanwhile;
            }

            // The lock lets its own thread in again, so create may ask for other types; a circle
            // comes back here and throws instead of recursing endlessly.
            if (!_underConstruction.Add(typeof(T)))
            {
                throw new InvalidOperationException($"{typeof(T).Name} was asked for while it was being made.");
            }

            try
            {
                var instance = create();
                Provide(instance);
                return instance;
            }
            finally
            {
                _underConstruction.Remove(typeof(T));
            }
        }
    }
}
