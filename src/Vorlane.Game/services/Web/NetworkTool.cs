using System.Net.Mime;
using System.Text;

namespace Vorlane.Game.Services;

/// <summary>The game's only HTTP client. Every request stands alone: no cookies, no retry, no queue.</summary>
public static partial class NetworkTool
{
    private const int MaxReplyBytes = 1 << 20;

    /// <summary>The web service's base address, which ends in "/".</summary>
    public static string requestHead => Connection?.BaseAddress ?? "/";

    /// <summary>The key that signs requests. It is never sent.</summary>
    public static string MD5Key => Connection?.SigningKey ?? "";

    private static WebConnection? Connection => Run.FindService<WebConnection>();

    /// <summary>The "time" member of a request: the two halves of the local time's ticks, folded into one number.</summary>
    public static string TimeText()
    {
        var ticks = Run.Clock.Now.Ticks;
        return $"{unchecked((int)ticks ^ (int)(ticks >> 32))}";
    }

    /// <summary>The "md5" member of a request with these signed values.</summary>
    public static string Sign(params ReadOnlySpan<object> values) => Utilities.CalculateMD5Hash(string.Concat(values) + MD5Key);

    /// <inheritdoc cref="SendPostRequest{T}"/>
    public static void SendPostRequest(string url, object param, Action<ResponseData?> callBack) =>
        SendPostRequest<ResponseData>(url, param, callBack);

    /// <summary>Posts a request and calls back on the main thread: with the reply, or with null after any failure.</summary>
    /// <param name="param">A JSON text, a map to be written as JSON, or a prepared <see cref="HttpContent"/>.</param>
    public static void SendPostRequest<T>(string url, object param, Action<T?> callBack) where T : ResponseData, new()
    {
        Run.Log.Info("网络调试————发送请求：" + url);
        if (BodyOf(param) is not { } body)
        {
            Run.Log.Info("网络调试————无效的Param,类型：" + param.GetType().Name);
            return;
        }

        var newClient = ClientMaker(MaxReplyBytes);
        Loom.RunThenOnMainThread(
            async () => await ExchangeAsync(newClient, url, body) is { } reply ? ReadReply<T>(reply) : null, callBack);
    }

    /// <summary>Fetches a text and calls back on the main thread: with the text, or with null after any failure.</summary>
    public static void SendGetRequest(string url, Action<string?> callBack)
    {
        var newClient = ClientMaker(MaxReplyBytes);
        Loom.RunThenOnMainThread(
            async () => await ExchangeAsync(newClient, url, body: null) is { } reply ? Encoding.UTF8.GetString(reply) : null,
            callBack);
    }

    /// <summary>Takes the connection as it stands now, and leaves the loading of the HTTP stack to the worker.</summary>
    private static Func<HttpClient>? ClientMaker(int maxBytes, TimeSpan? patience = null) =>
        Connection is { Handler: var handler, Patience: var usual }
            ? () => new(handler, disposeHandler: false) { MaxResponseContentBufferSize = maxBytes, Timeout = patience ?? usual }
            : null;

    private static HttpContent? BodyOf(object param)
    {
        switch (param)
        {
            case string json:
                Run.Log.Info("网络调试————json字符串：" + json);
                return JsonBody(json);
            case System.Collections.IDictionary members:
                return JsonBody(Utilities.ConvertToJsonString(members));
            default:
                return param as HttpContent;
        }

        static StringContent JsonBody(string json) => new(json, Encoding.UTF8, MediaTypeNames.Application.Json);
    }

    private static T? ReadReply<T>(byte[] body) where T : ResponseData, new()
    {
        var text = Encoding.UTF8.GetString(body);
        if (JsonFields.Parse(text) is not { } fields)
        {
            LogFailure("The reply is not a JSON object.");
            return null;
        }

        var reply = new T();
        reply.Read(fields);
        Run.Log.Info("网络调试————请求成功：" + text);
        Run.Log.Info($"网络调试————解析数据：result:{reply.result}");
        Run.Log.Info($"网络调试————解析数据：message:{reply.message}");
        return reply;
    }

    /// <summary>Posts the body, or gets the address if there is none. Null after any failure.</summary>
    private static async Task<byte[]?> ExchangeAsync(Func<HttpClient>? newClient, string url, HttpContent? body)
    {
        if (newClient is null || WebAddress.Parse(url) is not { } address)
        {
            LogFailure($"\"{url}\" is not an address that can be reached.");
            return null;
        }

        try
        {
            using var client = newClient();
            using var request =
                new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
            using var response = await client.SendAsync(request);
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (Exception exception)
        {
            // Whatever went wrong, a screen is waiting for the answer.
            LogFailure(exception.Message);
            return null;
        }
    }

    private static void LogFailure(string reason) => Run.Log.Info("网络调试————请求失败：" + reason);
}
