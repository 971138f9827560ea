namespace Strelvora.Platform;

public enum SignInStatus { Success, Canceled, Failed }

/// <summary>An opened slot. One that was never written has no played time.</summary>
public sealed record SavedSlot(string Name, TimeSpan PlayedTime);

/// <summary>The player's account, and the saved games that it keeps.</summary>
public interface ISavedGames
{
    /// <param name="manual">The service may show an interface of its own.</param>
    void SignIn(bool manual, Action<SignInStatus> done);

    /// <summary>Of conflicting copies the one played longest counts. Answers null on failure.</summary>
    void Open(string name, Action<SavedSlot?> done);

    /// <summary>Answers null on failure.</summary>
    void Read(SavedSlot slot, Action<byte[]?> done);

    void Commit(SavedSlot slot, byte[] data, TimeSpan playedTime, string description, Action<bool> done);

    void Delete(SavedSlot slot, Action<bool> done);
}
