/*
 * Runs a review in two steps: Request hands out a token, and Launch takes only the latest one,
 * once.
 */
using System.Text.Json.Nodes;

namespace Strelvora.Platform;

/// <summary>Asks for stars, and notes them in the journal.</summary>
public sealed class LocalStoreReview(Replies replies, IServiceScreens screens, EventJournal journal)
    : StandIn(replies), IStoreReview
{
    object? issued;

    public void Request(Action<object?, ReviewError> done) =>
        Answer(() => done(issued = new object(), ReviewError.None), () => done(null, ReviewError.Unavailable));

    public void Launch(object? token, Action<ReviewError> done) => Answer(
        () =>
        {
            if (token is null || token != issued) done(ReviewError.InvalidToken);
            else screens.ShowReview(stars => Finish(stars, done));
            // Cleared on a mismatch too, so a wrong token also uses up the valid one.
            issued = null;
        },
        () => done(ReviewError.Unavailable));

    void Finish(int stars, Action<ReviewError> done)
    {
        // Zero stars leave no entry, yet the caller still gets None and cannot tell the
        // difference.
        if (stars > 0) journal.Add("Review", new JsonObject { ["stars"] = stars });
        Replies.Post(() => done(ReviewError.None));
    }
}
