namespace Lunor.Engine;

/// <summary>Every asset by class and exact address. Each is made at its first load and shared from then on.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<(Type Class, string Address), Lazy<object>> _assets = [];
    private readonly Dictionary<string, string> _aliases = [];
    private readonly List<ScenePlan> _scenes = [];

    public IReadOnlyList<ScenePlan> ScenePlans => _scenes;

    public void Add<T>(string address, Func<T> make)
        where T : class
    {
        if (!_assets.TryAdd((typeof(T), address), new(make, LazyThreadSafetyMode.PublicationOnly)))
            throw new InvalidOperationException($"Two assets of class {typeof(T).Name} have the address {address}.");
    }

    public void AddTemplate(string address, Func<Node> build) => Add(address, () => new Template(build));

    /// <param name="prepare">See <see cref="ScenePlan.Prepare"/>.</param>
    public void AddScene(int index, string name, Func<IEnumerable<Node>> build, Action? prepare = null)
    {
        if (FindScene(index) is { } other)
            throw new InvalidOperationException($"The scenes {other.Name} and {name} have the index {index}.");

        _scenes.Add(new(index, name, build, prepare));
    }

    /// <summary>Lets a second address stand for the assets at <paramref name="target"/>.</summary>
    public void Alias(string address, string target) => _aliases.Add(address, target);

    public bool Has<T>(string? address) => Entry<T>(address) is not null;

    public IEnumerable<string> Addresses<T>() =>
        _assets.Keys.Where(key => key.Class == typeof(T)).Select(key => key.Address);

    /// <summary>The asset, or nothing when there is none or it cannot be made.</summary>
    public T? Load<T>(string? address)
        where T : class
    {
        try
        {
            return (T?)Entry<T>(address)?.Value;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>Makes the asset ahead, on any thread. A failure is left for its first load to report.</summary>
    public void MakeAhead<T>(string address)
        where T : class
    {
        try
        {
            _ = Entry<T>(address)?.Value;
        }
        catch (Exception)
        {
            // Nothing is kept of a failed making, so the first load meets the failure again.
        }
    }

    /// <summary>As <see cref="Load{T}"/>, but in the next step.</summary>
    public async Task<T?> LoadAsync<T>(string? address)
        where T : class
    {
        await Wait.NextStep;
        return Load<T>(address);
    }

    internal ScenePlan? FindScene(int index) => _scenes.Find(scene => scene.Index == index);

    internal ScenePlan? FindScene(string name) => _scenes.Find(scene => scene.Name == name);

    private Lazy<object>? Entry<T>(string? address) =>
        address is null ? null : _assets.GetValueOrDefault((typeof(T), _aliases.GetValueOrDefault(address, address)));
}
