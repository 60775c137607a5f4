namespace Quorvane;

/// <summary>Ad services measure in density-independent pixels, 160 to the inch.</summary>
public static class Density
{
    public static float PixelsPerDp => Services.Current.Device.Dpi / 160;

    public static float ShareOfScreenHeight(int dp) => dp * PixelsPerDp / App.Current.Screen.PixelSize.Y;
}
