namespace Strelvora.Platform;

public enum ReviewError { None, Unavailable, InvalidToken }

public interface IStoreReview
{
    /// <summary>Answers with a token for one flow.</summary>
    void Request(Action<object?, ReviewError> done);

    void Launch(object? token, Action<ReviewError> done);
}
