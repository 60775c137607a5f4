namespace Frolicade.Engine;

/// <summary>A web that holds only what was put into <see cref="Pages"/>, and answers at once.</summary>
public sealed class MemoryHttp : IHttp
{
    public Dictionary<string, byte[]> Pages { get; } = [];
    public List<string> Requests { get; } = [];

    public Task<int> Head(string address, float timeoutSeconds) => Task.FromResult(Fetch(address) is null ? 404 : 200);

    public Task<byte[]?> Get(string address, float timeoutSeconds, int maxBytes) =>
        Task.FromResult(Fetch(address) is { } page && page.Length <= maxBytes ? page : null);

    byte[]? Fetch(string address)
    {
        Requests.Add(address);
        return Pages.GetValueOrDefault(address);
    }
}
