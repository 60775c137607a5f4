namespace Frolicade.Engine;

public interface IBrowser
{
    /// <summary>False when the system has nothing to open the address with.</summary>
    bool Open(Uri address);
}

/// <summary>Opens outside pages. Addresses come from settings and remote values, so only web and mail ones get through.</summary>
public sealed class Links(IBrowser browser)
{
    /// <summary>A link had no usable address, or could not be opened: the player should be told.</summary>
    public Signal Unavailable { get; } = new();

    public void Open(string address)
    {
        bool isAllowed = Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
        if (!isAllowed || !browser.Open(uri!)) Unavailable.Raise();
    }
}
