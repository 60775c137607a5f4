namespace Frolicade.Engine;

/// <summary>Requests to http and https addresses.</summary>
public interface IHttp
{
    /// <summary>The final status code of a HEAD request; 0 when no answer came in time.</summary>
    Task<int> Head(string address, float timeoutSeconds);

    /// <summary>The body; null when the request failed, or ran over either bound.</summary>
    Task<byte[]?> Get(string address, float timeoutSeconds, int maxBytes);
}
