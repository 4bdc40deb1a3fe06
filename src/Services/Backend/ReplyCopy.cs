using System.Buffers;
using System.Text.Json;

namespace Thousandfold.Services;

/// <summary>
/// A reply written out whole before it is sent, so that the database is read for no longer than it takes to copy: in memory
/// while it is small, else in a scratch file, which is gone once the copy is disposed. Any number of replies can be sent from
/// one copy at once.
/// </summary>
sealed class ReplyCopy : IDisposable
{
    /// <summary>Larger copies go to a file: a game's own record takes a few kilobytes.</summary>
    const int InMemory = 1024 * 1024;

    /// <summary>What is handed to the connection at a time.</summary>
    const int PieceBytes = 64 * 1024;

    /// <summary>A caller that takes no piece of its reply for this long has stopped reading, and is cut.</summary>
    public static readonly TimeSpan Stall = TimeSpan.FromSeconds(30);

    readonly ReadOnlyMemory<byte> bytes;
    readonly FileStream? file;

    ReplyCopy(ReadOnlyMemory<byte> bytes, FileStream? file, long length)
    {
        this.bytes = bytes;
        this.file = file;
        Length = length;
    }

    public long Length { get; }

    /// <summary>
    /// What <paramref name="write"/> writes, in memory or, past the limit, in a file that <paramref name="scratch"/> opens:
    /// at once when the texts that it writes take <paramref name="textBytes"/> beyond it.
    /// </summary>
    public static ReplyCopy Write(long textBytes, Func<FileStream> scratch, Action<Utf8JsonWriter> write)
    {
        // Escaped, a small reply stays far below the limit: written straight to memory, it takes no buffer on the way.
        if (textBytes <= PieceBytes)
        {
            var small = new ArrayBufferWriter<byte>((int)textBytes + 64);
            using (var json = new Utf8JsonWriter(small))
            {
                write(json);
            }

            return new(small.WrittenMemory, null, small.WrittenCount);
        }

        FileStream? file = textBytes > InMemory ? scratch() : null;
        var memory = new MemoryStream(file is null ? (int)textBytes + 64 : 0);
        try
        {
            using (var json = new Utf8JsonWriter(new Spill(memory, file, () => file = scratch())))
            {
                write(json);
            }

            return file is null ? new(memory.GetBuffer().AsMemory(0, (int)memory.Length), null, memory.Length) : new(default, file, file.Length);
        }
        catch
        {
            file?.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Sends the copy, a piece at a time. A caller that hangs up, or takes no piece for <see cref="Stall"/>, is cut off
    /// there, so that it holds nothing for longer.
    /// </summary>
    public async Task Send(HttpContext context, TimeProvider clock)
    {
        var response = context.Response;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = Length;
        if (file is null && Length <= PieceBytes)
        {
            // The connection takes a piece this small whole, whether or not the caller reads it, so the reply is done at once.
            await response.Body.WriteAsync(bytes, context.RequestAborted);
            return;
        }

        using var stalled = new CancellationTokenSource(Timeout.InfiniteTimeSpan, clock);
        using var hungUp = context.RequestAborted.Register(stalled.Cancel);
        var piece = file is null ? null : ArrayPool<byte>.Shared.Rent(PieceBytes);
        try
        {
            for (var sent = 0L; sent < Length;)
            {
                stalled.Token.ThrowIfCancellationRequested();
                var part = piece is null
                    ? bytes.Slice((int)sent, (int)Math.Min(PieceBytes, Length - sent))
                    : piece.AsMemory(0, await RandomAccess.ReadAsync(file!.SafeFileHandle, piece.AsMemory(0, (int)Math.Min(PieceBytes, Length - sent)), sent));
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

    public void Dispose() => file?.Dispose();

    /// <summary>Writes to memory until that holds <see cref="InMemory"/> bytes, then moves them to a file and goes on there.</summary>
    sealed class Spill(MemoryStream memory, FileStream? file, Func<FileStream> open) : Stream
    {
        Stream target = (Stream?)file ?? memory;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => target.Length;

        public override long Position
        {
            get => target.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (target == memory && memory.Length + buffer.Length > InMemory)
            {
                target = open();
                memory.WriteTo(target);
            }

            target.Write(buffer);
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush() => target.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
