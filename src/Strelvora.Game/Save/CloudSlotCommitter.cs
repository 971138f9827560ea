/*
 * Commits bytes to a slot and, on failure, calls itself again from the callback: six attempts at
 * most, then onSaved gets the last result.
 */
namespace Strelvora.Game;

/// <summary>One commit to a slot, with its retries.</summary>
sealed class CloudSlotCommitter(ISavedGames cloud, Action<bool> onSaved)
{
    const int Retries = 5;

    /// <summary>
    /// Never reset, so each commit needs its own instance.
    /// </summary>
    int count;

    public void CommitSaveGame(byte[] data, int totalTime, SavedSlot slot) =>
        cloud.Commit(slot, data, TimeSpan.FromSeconds(totalTime), $"Saved Game at {Time.UtcNow.ToLocalTime()}", saved =>
        {
            if (!saved && count++ < Retries) CommitSaveGame(data, totalTime, slot);
            else onSaved(saved);
        });
}
