namespace FallGame;

/// <summary>Lets what falls reach the middle of the screen, and from then on keeps the camera's rig level with it.</summary>
public sealed class FG_CameraFollow(Node itemToFollow) : Component
{
    bool followItem;

    protected override void OnFrame()
    {
        var item = itemToFollow.DrawnPosition;
        followItem |= App.Current.Cameras.Live is not null && App.Current.Screen.WorldToCanvas(item).Y <= 0;
        if (followItem) Node.Position = Node.Position with { Y = item.Y };
    }
}
