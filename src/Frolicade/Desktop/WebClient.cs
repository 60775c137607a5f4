namespace Frolicade.Desktop;

public sealed class WebClient : IHttp
{
    readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public Task<int> Head(string address, float timeoutSeconds) =>
        Request(HttpMethod.Head, address, timeoutSeconds, (response, _) => Task.FromResult((int)response.StatusCode));

    public Task<byte[]?> Get(string address, float timeoutSeconds, int maxBytes) =>
        Request(HttpMethod.Get, address, timeoutSeconds, async (response, deadline) =>
        {
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline);
            return await response.Content.ReadAsByteArrayAsync(deadline);
        });

    // On another thread from the start, since even finding the proxy can take longer than a frame.
    Task<T?> Request<T>(HttpMethod method, string address, float seconds, Func<HttpResponseMessage, CancellationToken, Task<T>> read) =>
        Task.Run(async () =>
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return default;
            try
            {
                using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
                using var request = new HttpRequestMessage(method, uri);
                using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                return await read(response, deadline.Token);
            }
            catch (Exception)
            {
                // Whatever a server does wrong, the caller only needs to know that no answer came.
                return default(T);
            }
        });
}
