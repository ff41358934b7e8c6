using Microsoft.AspNetCore.Http;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Localisation;

/// <summary>The table of interface texts: the files of the sheet folder, one per feature, joined under one header.</summary>
internal static class LocalisationSheet
{
    private const string Header = "key,korean,english";
    private const string SheetName = "App";

    private static readonly string Csv =
        string.Join('\n', Embedded.PathsIn("localisation/sheet").SelectMany(Rows).Prepend(Header));

    /// <summary>There is one document, so any document id finds it.</summary>
    public static void Map(Routes routes) => routes.Content("spreadsheets/d/{document}/gviz/tq", call =>
        call.Text("sheet") == SheetName ? Results.Text(Csv, "text/csv; charset=utf-8") : throw Refusal.BadField("sheet"));

    private static IEnumerable<string> Rows(string path) =>
        Embedded.Text(path).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Where(line => line != Header);
}
