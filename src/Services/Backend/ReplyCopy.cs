using System.Buffers;
using System.Text.Json;
using Microsoft.AspNetCore.Connections.Features;

namespace Thousandfold.Services;

/// <summary>
/// A reply written out whole before it is sent, so that the database is read for no longer than it takes to copy: in memory
/// while it is small, else in a scratch file, which is gone once the copy is disposed. It holds room of a
/// <see cref="CopyRoom"/> for as long. Any number of replies can be sent from one copy at once.
/// </summary>
sealed class ReplyCopy : IDisposable
{
    /// <summary>What is handed to the connection at a time, and the size of a piece of a copy in memory.</summary>
    const int PieceBytes = 64 * 1024;

    /// <summary>Larger copies go to a file, when the disk has room: a game's own record takes a few kilobytes.</summary>
    const int InMemory = 1024 * 1024;

    /// <summary>
    /// What the connection's send buffer is held to while a reply of several pieces goes out. The system takes a piece from
    /// us only once a third of its buffer has gone to the caller, and lets that buffer grow to megabytes, so that a caller
    /// reading a few kilobytes a second would seem to take nothing for minutes.
    /// </summary>
    const int SendBuffer = 64 * 1024;

    /// <summary>
    /// A caller that takes no piece of its reply for this long has stopped reading, and is cut. On loopback, where a segment
    /// is 64 KB and the caller's system opens its window again only once it has room for one, a steady reader of 4 KB a
    /// second with the system's own receive buffer takes a piece as much as 32 s after the last.
    /// </summary>
    public static readonly TimeSpan Stall = TimeSpan.FromSeconds(45);

    readonly List<ReadOnlyMemory<byte>> pieces;
    readonly FileStream? file;
    readonly CopyRoom.Lease room;

    ReplyCopy(List<ReadOnlyMemory<byte>> pieces, FileStream? file, long length, CopyRoom.Lease room)
    {
        this.pieces = pieces;
        this.file = file;
        this.room = room;
        Length = length;
    }

    public long Length { get; }

    /// <summary>Whether a reply of texts this long is written straight to memory and takes no buffer on the way.</summary>
    public static bool IsSmall(long textBytes) => textBytes <= PieceBytes;

    /// <summary>
    /// What <paramref name="write"/> writes, in memory or, past the limit and while the disk has room, in a file of
    /// <paramref name="scratch"/>, within the room of <paramref name="room"/>, which the copy then owns. It stops with an
    /// <see cref="OperationCanceledException"/> at the next piece once <paramref name="abandoned"/> is cancelled, and with a
    /// refusal when it finds no room; either way it leaves nothing behind.
    /// </summary>
    public static ReplyCopy Write(long textBytes, CopyRoom.Lease room, ScratchFiles scratch, CancellationToken abandoned, Action<Utf8JsonWriter> write)
    {
        try
        {
            return IsSmall(textBytes) ? WriteSmall(textBytes, room, write) : WriteLarge(Longest(textBytes), room, scratch, abandoned, write);
        }
        catch
        {
            room.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The longest that texts of that many bytes can be in a reply: a byte is six at most, as "\u003C" is of "&lt;", and
    /// each key and value comes with six more of quotes and punctuation.
    /// </summary>
    static long Longest(long textBytes) => 6 * textBytes + 6 * UserData.MaxKeys + 12;

    /// <summary>
    /// Escaped, a small reply stays far below the limit. One of a single piece takes no room: the connection takes it whole
    /// at once, so that a game's record is answered however much the large ones hold.
    /// </summary>
    static ReplyCopy WriteSmall(long textBytes, CopyRoom.Lease room, Action<Utf8JsonWriter> write)
    {
        var small = new ArrayBufferWriter<byte>((int)textBytes + 64);
        using (var json = new Utf8JsonWriter(small))
        {
            write(json);
        }

        if (small.WrittenCount > PieceBytes)
        {
            room.Take(small.WrittenCount, CopyRoom.Place.Memory);
        }

        var pieces = new List<ReadOnlyMemory<byte>>();
        for (var at = 0; at < small.WrittenCount; at += PieceBytes)
        {
            pieces.Add(small.WrittenMemory[at..Math.Min(small.WrittenCount, at + PieceBytes)]);
        }

        return new(pieces, null, small.WrittenCount, room);
    }

    static ReplyCopy WriteLarge(long longest, CopyRoom.Lease room, ScratchFiles scratch, CancellationToken abandoned, Action<Utf8JsonWriter> write)
    {
        using var spill = new Spill(longest, room, scratch, abandoned);
        using (var json = new Utf8JsonWriter(spill))
        {
            try
            {
                write(json);
                json.Flush();
            }
            catch
            {
                // Else disposing it would write what is pending again, and a second failure would hide the first.
                json.Reset();
                throw;
            }
        }

        return spill.Copy();
    }

    /// <summary>
    /// Sends the copy, a piece at a time. A caller that hangs up, or takes no piece for <see cref="Stall"/>, is cut off
    /// there, so that it holds nothing for longer; so is one whose copy cannot be read back whole.
    /// </summary>
    public async Task Send(HttpContext context, TimeProvider clock)
    {
        var response = context.Response;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = Length;
        if (file is null && pieces.Count == 1)
        {
            // The connection takes a piece this small whole, whether or not the caller reads it, so the reply is done at once.
            await response.Body.WriteAsync(pieces[0], context.RequestAborted);
            return;
        }

        HoldSendBuffer(context);
        using var stalled = new CancellationTokenSource(Timeout.InfiniteTimeSpan, clock);
        using var hungUp = context.RequestAborted.Register(stalled.Cancel);
        var piece = file is null ? null : ArrayPool<byte>.Shared.Rent(PieceBytes);
        try
        {
            var sent = 0L;
            for (var index = 0; sent < Length; index++)
            {
                stalled.Token.ThrowIfCancellationRequested();
                var part = piece is null ? pieces[index] : await ReadPiece(piece, sent);
                if (part.IsEmpty)
                {
                    // The file came back shorter than the copy was: the rest of the reply is not to be had.
                    context.Abort();
                    return;
                }

                stalled.CancelAfter(Stall);
                await response.Body.WriteAsync(part, stalled.Token);
                sent += part.Length;
            }
        }
        catch (OperationCanceledException) when (stalled.IsCancellationRequested)
        {
            context.Abort();
        }
        finally
        {
            if (piece is not null)
            {
                ArrayPool<byte>.Shared.Return(piece);
            }
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        room.Dispose();
    }

    /// <summary>The piece of the file from that place, whole, or nothing if the file ends before it does.</summary>
    async Task<ReadOnlyMemory<byte>> ReadPiece(byte[] piece, long from)
    {
        var wanted = (int)Math.Min(PieceBytes, Length - from);
        for (var read = 0; read < wanted;)
        {
            var more = await RandomAccess.ReadAsync(file!.SafeFileHandle, piece.AsMemory(read, wanted - read), from + read);
            if (more == 0)
            {
                return ReadOnlyMemory<byte>.Empty;
            }

            read += more;
        }

        return piece.AsMemory(0, wanted);
    }

    /// <summary>Holds the connection's send buffer small, where the connection is a socket of the system's.</summary>
    static void HoldSendBuffer(HttpContext context)
    {
        if (context.Features.Get<IConnectionSocketFeature>()?.Socket is not { } socket)
        {
            return;
        }

        try
        {
            socket.SendBufferSize = SendBuffer;
        }
        catch (Exception error) when (error is System.Net.Sockets.SocketException or ObjectDisposedException)
        {
            // Gone already: the first write will say so.
        }
    }

    /// <summary>
    /// Writes to memory, a piece at a time, until that holds <see cref="InMemory"/> bytes; then, if the disk has room for the
    /// <paramref name="longest"/> the copy can grow to, moves them to a file and goes on there. Each write takes its room
    /// first, and stops once the copy is abandoned.
    /// </summary>
    sealed class Spill(long longest, CopyRoom.Lease room, ScratchFiles scratch, CancellationToken abandoned) : Stream
    {
        readonly List<byte[]> memory = [];
        FileStream? file;
        long length;
        bool noDisk;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => length;

        public override long Position
        {
            get => length;
            set => throw new NotSupportedException();
        }

        /// <summary>The copy of what was written, which owns the file and the room from now on.</summary>
        public ReplyCopy Copy()
        {
            var copy = new ReplyCopy(Written(), file, length, room);
            file = null;
            return copy;
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            abandoned.ThrowIfCancellationRequested();
            if (file is null && !noDisk && length + buffer.Length > InMemory)
            {
                ToDisk();
            }

            if (file is null)
            {
                room.Take(buffer.Length, noDisk ? CopyRoom.Place.MemoryForAFullDisk : CopyRoom.Place.Memory);
                ToMemory(buffer);
            }
            else
            {
                // Other copies may have taken the disk meanwhile.
                if (!room.DiskHasRoom(buffer.Length))
                {
                    throw Refusal.NoRoom();
                }

                room.Take(buffer.Length, CopyRoom.Place.Disk);
                ToFile(buffer);
            }

            length += buffer.Length;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>Closes the file unless a copy has taken it; its room is the lease's, given back by whoever owns that.</summary>
        protected override void Dispose(bool disposing)
        {
            file?.Dispose();
            file = null;
            base.Dispose(disposing);
        }

        /// <summary>
        /// Moves what is in memory to a file, when the disk has room for the whole copy however long it grows, and the
        /// scratch folder is the service's own.
        /// </summary>
        void ToDisk()
        {
            if (!room.DiskHasRoom(longest) || scratch.Fault() is not null)
            {
                noDisk = true;
                return;
            }

            file = scratch.Open();
            foreach (var piece in Written())
            {
                ToFile(piece.Span);
            }

            memory.Clear();
            room.MovedToDisk();
        }

        /// <summary>The pieces in memory, as far as each is written.</summary>
        List<ReadOnlyMemory<byte>> Written() =>
            [.. memory.Select((piece, index) => (ReadOnlyMemory<byte>)piece.AsMemory(0, (int)Math.Min(PieceBytes, length - (index * (long)PieceBytes))))];

        void ToMemory(ReadOnlySpan<byte> buffer)
        {
            for (var at = length; !buffer.IsEmpty;)
            {
                var used = (int)(at % PieceBytes);
                if (used == 0)
                {
                    memory.Add(GC.AllocateUninitializedArray<byte>(PieceBytes));
                }

                var part = Math.Min(PieceBytes - used, buffer.Length);
                buffer[..part].CopyTo(memory[^1].AsSpan(used));
                buffer = buffer[part..];
                at += part;
            }
        }

        void ToFile(ReadOnlySpan<byte> buffer)
        {
            try
            {
                file!.Write(buffer);
            }
            catch (IOException error) when (DiskSpace.IsFull(error))
            {
                throw Refusal.NoRoom();
            }
        }
    }
}
