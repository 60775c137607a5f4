namespace Quorvane;

/// <summary>Asks an address whether the internet is really usable. All who ask while a request runs share its answer.</summary>
public sealed class NetworkChecker(string url = "")
{
    const int Ok = 200;

    string _url = url;
    int _timeout = 5;
    Task<int>? running;

    public bool isChecking => running is not null;

    public NetworkChecker SetUrl(string address)
    {
        _url = address;
        return this;
    }

    public NetworkChecker SetTimeout(int seconds)
    {
        _timeout = seconds;
        return this;
    }

    /// <summary>Each caller's routine waits for the request itself, so stopping one leaves no other unanswered.</summary>
    public IEnumerable<Wait> InternetConnectionCheck(Action<bool> syncResult)
    {
        var request = running ??= Services.Current.Http.Head(_url, _timeout);
        try
        {
            yield return Wait.For(request);
        }
        finally
        {
            if (running == request) running = null;
        }
        syncResult(request.Result == Ok);
    }
}
