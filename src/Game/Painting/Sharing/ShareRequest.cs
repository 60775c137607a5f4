namespace Frolicade;

public enum ShareResult { Shared, NotShared }

/// <param name="Recipient">An e-mail address; empty when there is none.</param>
public sealed record ShareRequest(RenderTexture Picture, string FileName, string Recipient, string Subject, string Text, string Title)
{
    public string MailLink => $"mailto:{Uri.EscapeDataString(Recipient).Replace("%40", "@")}"
        + $"?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Text)}";
}

/// <summary>The "sharing" section of services.json.</summary>
public sealed record SharingSettings
{
    /// <summary>Where players may send their monsters.</summary>
    public string Email { get; init; } = "";
}
