/*
 * Runs a sync as a chain of callbacks: StartSyncronize reads the JSON slot, then the legacy one,
 * and hands both to Resolve. Resolve compares play times, applies the cloud's save if it wins, and
 * writes through WriteSlots. Each path must end in Finish or Abort, because they alone clear
 * androidSyncInProgress and let another sync start. Abort also drops a waiting request, while
 * Finish starts it.
 */
namespace Strelvora.Game;

// One sync: read both slots, let the longest played time win, and write the winner back.
public sealed partial class SynchronizationManager
{
    const int NewPlayerSeconds = 120;

    readonly Serialization serializer = new();
    bool androidSyncPending;
    /// <summary>
    /// The device's time as the sync began; play during the sync doesn't change the comparison.
    /// </summary>
    int totalTimePlayedGame;

    public bool androidSyncInProgress { get; private set; }

    /// <summary>Requests that come during a sync become one more sync after it.</summary>
    /// <param name="forceUpdate">First brings the play time up to the second.</param>
    public void StartSyncronize(bool forceUpdate)
    {
        if (!authenticated) return;
        // Set before the return, so a request during a sync is remembered, and one that starts a
        // sync clears the old mark.
        androidSyncPending = androidSyncInProgress;
        if (androidSyncInProgress) return;

        androidSyncInProgress = true;
        if (forceUpdate) MyRealTimePlayed.obj.ApplyTimeElapsed();
        totalTimePlayedGame = MyRealTimePlayed.obj.GetTimePlayedAndUpdatePPrefs();
        Preferences.Save();
        ReadSlot(androidJsonSaveName, "Android JSON slot", json =>
            ReadSlot(saveName, "Android legacy slot", legacy => Resolve(json, legacy)));
    }

    /// <summary>
    /// Reports once per device preference, and only below the limit: 119 seconds count as new, 120
    /// do not.
    /// </summary>
    static void ReportNewPlayer(int playedSeconds)
    {
        if (playedSeconds >= NewPlayerSeconds || ServicePrefs.OldPlayer.Value != 0) return;
        Analytics.Log("NewPlayer");
        ServicePrefs.OldPlayer.Value = 1;
    }

    /// <summary>
    /// Without a slot the callback is never called, so the chain stops here and the sync ends.
    /// </summary>
    void OpenSlot(string name, string what, Action<SavedSlot> opened) => Cloud.Open(name, slot =>
    {
        if (slot is null) Abort($"Failed to open {what}.");
        else opened(slot);
    });

    /// <summary>
    /// Unreadable content is passed on with a null save and its play time, so that Resolve can tell
    /// what would be lost.
    /// </summary>
    void ReadSlot(string name, string what, Action<SlotContent> read) => OpenSlot(name, what, slot => Cloud.Read(slot, bytes =>
    {
        bool valid = serializer.TryDeserialize(bytes, GetCarCount(), GetEngineCount(), out GameSaveStruct? save);

        // A slot that was never written is no cause for alarm.
        if (!valid && bytes is not []) Log.Warning($"{what} could not be parsed: {serializer.LastError}");
        // Drops the fraction of a second and holds a time too long for an int at its maximum.
        read(new SlotContent(save, int.CreateSaturating(slot.PlayedTime.TotalSeconds)));
    }));

    void Resolve(SlotContent json, SlotContent legacy)
    {
        ReportNewPlayer(Math.Max(totalTimePlayedGame, Math.Max(json.PlayedSeconds, legacy.PlayedSeconds)));
        // On a tie JSON wins, also when neither slot can be read and both count as -1.
        bool legacyIsBest = legacy.ReadableSeconds > json.ReadableSeconds;
        SlotContent best = legacyIsBest ? legacy : json;

        // Asked before anything is applied or written, so a save from a higher version stays in
        // its slot.
        if (IsSaveTooNew(best.Save))
        {
            WarnOfUpdate();
            Abort(null);
        }
        else if (Math.Max(json.UnreadableSeconds, legacy.UnreadableSeconds) > Math.Max(totalTimePlayedGame, best.ReadableSeconds))
        {
            // With 500 unreadable seconds in one slot, 300 readable in the other and 400 on the
            // device, 500 beats 400 and nothing is written.
            Abort("A newer cloud save exists, but it could not be parsed. "
                + "Synchronization was aborted to avoid overwriting progress.");
        }
        else if (best.Save is not null && best.PlayedSeconds > totalTimePlayedGame)
        {
            // The preferences must hold the winner before BuildCurrentSave reads them back below.
            ApplySaveToPrefs(best.Save);
            MyRealTimePlayed.obj.SetTimePlayed(best.PlayedSeconds);
            RebuildShownCar();
            // If JSON won, its slot already has this progress, so just the legacy slot is
            // rewritten.
            WriteSlots(BuildCurrentSave(), best.PlayedSeconds, withJson: legacyIsBest);
        }
        else
        {
            // The device wins ties, and also when no slot gave a save.
            WriteSlots(BuildCurrentSave(), totalTimePlayedGame, withJson: true);
        }
    }

    void WarnOfUpdate()
    {
        if (needUpdateWarning.Exists()) needUpdateWarning.Active = true;
    }

    /// <summary>
    /// The slots are written one after the other, the legacy one first, and Finish waits for the
    /// last.
    /// </summary>
    void WriteSlots(GameSaveStruct save, int playedSeconds, bool withJson) =>
        WriteSlot(saveName, "legacy guard slot", serializer.SerializeLegacyGuardBytes(save), playedSeconds, () =>
        {
            if (!withJson) Finish();
            else WriteSlot(androidJsonSaveName, "Android JSON slot", serializer.SerializeToBytes(save), playedSeconds, Finish);
        });

    // A commit that fails for good is warned about, and the sync goes on: the device already holds the winning state.
    void WriteSlot(string name, string what, byte[] data, int playedSeconds, Action done) =>
        OpenSlot(name, $"{what} for write", slot => new CloudSlotCommitter(Cloud, saved =>
        {
            if (!saved) Log.Warning($"Failed to write {what}.");
            done();
        }).CommitSaveGame(data, playedSeconds, slot));

    /// <summary>
    /// Null ends the sync without a log entry, for when the player has been told by WarnOfUpdate.
    /// </summary>
    void Abort(string? warning)
    {
        if (warning is not null) Log.Warning(warning);
        androidSyncInProgress = androidSyncPending = false;
    }

    void Finish()
    {
        // Cleared before the restart below, which would otherwise only mark itself as pending.
        androidSyncInProgress = false;
        authenticatedAndSynchronized = true;
        if (androidSyncPending) StartSyncronize(false);
    }

    /// <param name="Save">Null if the slot is empty or cannot be read.</param>
    readonly record struct SlotContent(GameSaveStruct? Save, int PlayedSeconds)
    {
        /// <summary>
        /// The -1 lies below a play time of 0, so even a readable save with no time beats a slot
        /// without one.
        /// </summary>
        public int ReadableSeconds => Save is null ? -1 : PlayedSeconds;
        public int UnreadableSeconds => Save is null ? PlayedSeconds : -1;
    }
}
