using System.Buffers;
using System.Net;

namespace Vorlane.WebService.Protocol;

/// <summary>Reads a body without trusting the length that it declares.</summary>
internal static class RequestBody
{
    private const int MaxBytes = 8192;

    public static async Task<byte[]> ReadAsync(Stream body, CancellationToken cancellation)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(MaxBytes + 1);
        try
        {
            var length = await body.ReadAtLeastAsync(buffer, MaxBytes + 1, throwOnEndOfStream: false, cancellation);
            return length <= MaxBytes
                ? buffer[..length]
                : throw new RefusalException(HttpStatusCode.RequestEntityTooLarge, $"The body is over {MaxBytes} bytes.");
        }
        catch (IOException)
        {
            throw RefusalException.BadRequest("The body did not arrive whole.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
