using System.Net;
using Microsoft.AspNetCore.Http;

namespace Velm.Service.Web;

/// <summary>The one plain page in which the service's web site is set. Every text is escaped on its way in.</summary>
internal static class WebPage
{
    private const string Style = """
        body { margin: 0; background: #F6F4F1; color: #2B2826; font: 17px/1.7 "Noto Sans CJK KR", sans-serif }
        main { max-width: 640px; margin: 64px auto; padding: 40px; background: #FFF; border-radius: 16px }
        h1 { margin-top: 0; font-size: 28px }
        p { white-space: pre-line }
        img { width: 100%; border-radius: 8px }
        a { display: inline-block; padding: 12px 24px; border-radius: 8px; text-decoration: none;
            background: #382996; color: #FFF }
        """;

    /// <summary>A page of HTML pieces, such as the other members make.</summary>
    public static IResult Of(string title, params string[] pieces) => Results.Text(
        $"""
        <!doctype html>
        <meta charset="utf-8"><meta name="viewport" content="width=device-width">
        <title>{Escape(title)}</title><style>{Style}</style>
        <main><h1>{Escape(title)}</h1>{string.Concat(pieces)}</main>
        """,
        "text/html; charset=utf-8");

    public static string Paragraphs(params string[] texts) => string.Concat(texts.Select(text => $"<p>{Escape(text)}</p>"));

    public static string Picture(string address) => $"""<img src="{Escape(address)}" alt="">""";

    public static string Button(string label, string address) => $"""<a href="{Escape(address)}">{Escape(label)}</a>""";

    private static string Escape(string text) => WebUtility.HtmlEncode(text);
}
