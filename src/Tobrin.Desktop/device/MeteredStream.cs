/*
 * Wraps a connection and adds up the bytes read from it, while writes, flushes and timeouts go
 * straight to the inner stream. The reading overrides end in the span or memory version, which
 * checks the budget, reads, and passes the byte count to Count. Since the total never falls, a
 * stream that has overrun stays spent, and isSpent can still be asked after the client has failed.
 * The stream can't seek, and disposing of it closes the connection.
 */
namespace Tobrin.Desktop;

/// <summary>
/// Passes a connection through and fails every read once the other end has sent more than its budget, so that a server
/// which never stops talking costs us no more than that.
/// </summary>
sealed class MeteredStream(Stream inner, long budget) : Stream
{
    long received;

    /// <summary>Whether a read was refused; the reader may have wrapped that failure in one of its own.</summary>
    public bool isSpent => received > budget;

    public override bool CanRead => inner.CanRead;
    public override bool CanWrite => inner.CanWrite;
    public override bool CanSeek => false;
    public override bool CanTimeout => inner.CanTimeout;

    public override int ReadTimeout
    {
        get => inner.ReadTimeout;
        set => inner.ReadTimeout = value;
    }

    public override int WriteTimeout
    {
        get => inner.WriteTimeout;
        set => inner.WriteTimeout = value;
    }

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        ThrowIfSpent();
        // The check before this read keeps a spent stream from waiting on the other end again.
        return Count(inner.Read(buffer));
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        ThrowIfSpent();
        return Count(await inner.ReadAsync(buffer, cancel));
    }

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(buffer);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        inner.WriteAsync(buffer, offset, count, cancel);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) =>
        inner.WriteAsync(buffer, cancel);

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Adds to the total before checking, so the read that crosses the limit fails although its
    /// bytes are already in the buffer. With a budget of 100, reads of 60 and 40 pass, and one more
    /// byte makes 101 and throws. The end of the stream reads as 0 and adds nothing.
    /// </summary>
    int Count(int read)
    {
        received += read;
        ThrowIfSpent();
        return read;
    }

    void ThrowIfSpent()
    {
        if (isSpent)
            throw new IOException($"the other end sent more than {budget} bytes");
    }
}
