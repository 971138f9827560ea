/*
 * Stores saved games as slot files, of which a name may have several copies. Open and Read take
 * the copy played longest, Commit writes the one with the plain name, and Delete removes them all.
 * The work goes through OnDisk, which turns a disk failure into the caller's failure value.
 */
namespace Strelvora.Platform;

/// <summary>Keeps the slots in a folder. One that is synchronised between computers carries the progress with it.</summary>
public sealed class FolderSavedGames(Replies replies, string folder) : StandIn(replies), ISavedGames
{
    public void SignIn(bool manual, Action<SignInStatus> done) => OnDisk(done, SignInStatus.Failed, writes: true, () =>
    {
        // Listing the copies fails if the folder is missing, so signing in creates it first; an
        // existing folder is left as it is.
        Directory.CreateDirectory(folder);
        return SignInStatus.Success;
    });

    public void Open(string name, Action<SavedSlot?> done) =>
        OnDisk(done, null, writes: false, () => new SavedSlot(name, LongestPlayed(name)?.PlayedTime ?? TimeSpan.Zero));

    /// <summary>
    /// A slot with no copy gives an empty array, which sets it apart from the null of a failure.
    /// </summary>
    public void Read(SavedSlot slot, Action<byte[]?> done) => OnDisk(done, null, writes: false, () =>
        LongestPlayed(slot.Name) is { } copy ? copy.Data ?? throw new IOException($"The slot {slot.Name} is damaged.") : []);

    public void Commit(SavedSlot slot, byte[] data, TimeSpan playedTime, string description, Action<bool> done) =>
        OnDisk(done, false, writes: true, () =>
        {
            SlotFile.Write(Path.Combine(folder, slot.Name + SlotFile.Extension), data, playedTime, description);
            return true;
        });

    public void Delete(SavedSlot slot, Action<bool> done) => OnDisk(done, false, writes: true, () =>
    {
        // A copy left behind would bring the slot back at the next Open.
        foreach (string copy in CopiesOf(slot.Name)) File.Delete(copy);
        return true;
    });

    /// <summary>
    /// On equal times the first copy wins, which is the one with the shortest path. For the name
    /// "save", "save (1).slot" counts as a copy but "saves.slot" does not, as a letter follows the
    /// name.
    /// </summary>
    SlotFile? LongestPlayed(string name) => CopiesOf(name).Select(SlotFile.Read).MaxBy(copy => copy?.PlayedTime);

    /// <summary>A program that synchronises folders keeps a conflicting copy as "Name (something).slot" or the like.</summary>
    string[] CopiesOf(string name) =>
    [
        .. Directory.GetFiles(folder, $"{name}*{SlotFile.Extension}")
            .Where(path => !char.IsLetterOrDigit(Path.GetFileName(path)[name.Length])).OrderBy(path => path.Length),
    ];

    /// <param name="writes">Whether a failure means that progress is not being kept.</param>
    void OnDisk<T>(Action<T> done, T failure, bool writes, Func<T> work)
    {
        // The service's answer comes first and the disk work after it; if the service does not
        // work, the disk is not touched.
        Answer(() => Replies.Work(Attempt, done), () => done(failure));

        T Attempt()
        {
            try
            {
                return work();
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                Log.Warning($"The cloud folder cannot be used: {exception.Message}");
                // A failed read is only logged, since it loses no progress.
                if (writes) StorageTrouble.Report(folder);
                return failure;
            }
        }
    }
}
