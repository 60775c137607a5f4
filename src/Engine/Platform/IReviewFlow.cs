namespace Frolicade.Engine;

public enum ReviewError { NoError, NoStore }

/// <summary>The store's own review card, shown over the app.</summary>
public interface IReviewFlow
{
    Task<ReviewError> RequestReviewInfo();

    /// <summary>Ends when the card has been closed, or at once if the store chose not to show it.</summary>
    Task<ReviewError> LaunchReviewFlow();
}

/// <summary>The review flow of a machine without a store: both steps answer the same, at once.</summary>
public sealed class FixedReviewFlow(ReviewError answer = ReviewError.NoStore) : IReviewFlow
{
    public Task<ReviewError> RequestReviewInfo() => Task.FromResult(answer);

    public Task<ReviewError> LaunchReviewFlow() => Task.FromResult(answer);
}
