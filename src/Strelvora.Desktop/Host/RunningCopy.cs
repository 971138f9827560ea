using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Strelvora.Desktop;

/// <summary>
/// Lets a second copy of the game, started on the same data folder, ask the running one to bring its window to the front.
/// On Linux the address is a name that belongs to no file, so it works in a folder that cannot be written and goes with
/// the process that made it.
/// </summary>
sealed class RunningCopy : IDisposable
{
    const byte Question = (byte)'?', Reply = (byte)'!';
    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(2);

    readonly Socket? listener;
    int asks;

    RunningCopy(Socket? listener) => this.listener = listener;

    /// <summary>Comes from another thread when a second copy asks; the window is to be brought forward then.</summary>
    public event Action? Asked;

    public static RunningCopy Listen(string folder)
    {
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            if (!OperatingSystem.IsLinux()) File.Delete(AddressPath(folder));
            listener.Bind(Address(folder));
            listener.Listen();
        }
        catch (Exception exception) when (exception is SocketException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A second copy of the game will not be able to bring this window forward: {exception.Message}");
            listener.Dispose();
            return new RunningCopy(null);
        }

        var copy = new RunningCopy(listener);
        new Thread(copy.AnswerCallers) { IsBackground = true, Name = "Second copies" }.Start();
        return copy;
    }

    /// <summary>What a copy that holds the folder said when asked to come forward.</summary>
    public enum Answer
    {
        /// <summary>No copy listens.</summary>
        Nobody,

        /// <summary>A copy listens, but did not answer in time: it is still starting, or has hung.</summary>
        Silence,

        /// <summary>Its window has been asked to the front.</summary>
        InFront,
    }

    public static Answer AskToComeForward(string folder)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = (int)AnswerTime.TotalMilliseconds,
            SendTimeout = (int)AnswerTime.TotalMilliseconds,
        };
        try
        {
            socket.Connect(Address(folder));
        }
        catch (SocketException)
        {
            return Answer.Nobody;
        }
        try
        {
            socket.Send([Question]);
            byte[] answer = new byte[1];
            return socket.Receive(answer) == 1 && answer[0] == Reply ? Answer.InFront : Answer.Silence;
        }
        catch (SocketException)
        {
            return Answer.Silence;
        }
    }

    /// <summary>How many times a second copy has asked since the last call.</summary>
    public int TakeAsks() => Interlocked.Exchange(ref asks, 0);

    public void Dispose()
    {
        listener?.Dispose();
    }

    static UnixDomainSocketEndPoint Address(string folder)
    {
        if (!OperatingSystem.IsLinux()) return new UnixDomainSocketEndPoint(AddressPath(folder));
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..32];
        return new UnixDomainSocketEndPoint($"\0{GameWindow.Title}-{hash}");
    }

    static string AddressPath(string folder) => Path.Combine(folder, "window.socket");

    void AnswerCallers()
    {
        while (true)
        {
            Socket caller;
            try
            {
                caller = listener!.Accept();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                return;
            }

            using (caller)
            {
                try
                {
                    caller.ReceiveTimeout = caller.SendTimeout = (int)AnswerTime.TotalMilliseconds;
                    byte[] question = new byte[1];
                    if (caller.Receive(question) != 1 || question[0] != Question) continue;
                    Interlocked.Increment(ref asks);
                    Asked?.Invoke();
                    caller.Send([Reply]);
                }
                catch (SocketException)
                {
                    // A caller that went away has no need of an answer.
                }
            }
        }
    }
}
