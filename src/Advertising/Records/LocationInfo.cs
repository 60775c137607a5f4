namespace Quorvane;

/// <summary>The device's country, and the region that decides which ad networks serve it.</summary>
public sealed record LocationInfo(string countryCode, LocationInfo.Region region)
{
    public enum Region { NONE = -1, RUSSIA, NON_RUSSIA }

    public static LocationInfo Get()
    {
        string country = Services.Current.Device.Country;
        Log.Info($"Locale country code: {country}");
        var region = country == "RU" ? Region.RUSSIA : Region.NON_RUSSIA;
        Log.Info($"Country: {country}, Region: {region}");
        return new(country, region);
    }
}
