/*
 * Pairs the path of each sample file with a delegate that makes its bytes. Originals yields files
 * made from scratch, and Derived mostly those made from another sample picture, which a recipe
 * gets through open. Building the table makes no file: SampleFiles queues the missing paths in
 * table order and runs each recipe when its file is needed. Images from open belong to
 * SampleFiles, which disposes of them once the recipe returns, so a recipe must neither keep nor
 * dispose of them.
 */
using SkiaSharp;
using Velm.Service.Samples.Collection;
using Velm.Service.Samples.Models;
using Velm.Service.Samples.Painting;
using Velm.Service.Samples.Print;

namespace Velm.Service.Samples;

/// <summary>Makes a file's bytes, or nothing when it cannot be made here; <c>open</c> gives another sample picture.</summary>
internal delegate byte[]? Recipe(Func<string, SKImage> open);

/// <summary>How every sample file is made, by path.</summary>
internal static class SampleRecipes
{
    /// <summary>Slow files come first and each comes before those made from it, so that workers seldom wait.</summary>
    public static OrderedDictionary<string, Recipe> All { get; } = new(Originals().Concat(Derived())
        .Select(entry => KeyValuePair.Create(entry.Path, entry.Make)));

    private static IEnumerable<(string Path, Recipe Make)> Originals()
    {
        foreach (var (id, film) in Inventory.FilmsById)
        {
            yield return (Inventory.Work(id).FilePath, _ => film.Encode());
            yield return (Inventory.Work(id).ThumbnailPath, _ => film.Still());
        }
        // Zip pairs the first id with the first picture and so on, and drops whatever is left over
        // on the longer side. The id is also the seed, so renumbering a work changes what Paint is
        // given.
        foreach (var (id, picture) in Artists.All.SelectMany(series => series.Ids.Zip(series.Pictures)))
        {
            yield return (Inventory.Work(id).FilePath, _ => Jpeg(picture.Paint(seed: id)));
        }

        foreach (var piece in Objects.All)
        {
            // The model file and its photograph each build the shape afresh, so neither recipe
            // waits for the other.
            var work = Inventory.Work(piece.Id);
            yield return (work.FilePath, _ => GlbWriter.Write(Model.Build(piece.Shape), work.Title.English));
            yield return (work.ThumbnailPath,
                _ => Photograph(piece.Shape, Studio.Stone, Covers.ThumbnailSide, Covers.ThumbnailSide));
        }
        foreach (var land in SampleCatalogue.Lands)
        {
            yield return (land.ThumbnailPath,
                _ => Photograph(Maquettes.ByLandType[land.Id], Studio.Slate, Covers.Width, Covers.Height));
        }
    }

    /// <summary>
    /// The order here saves waiting but is not needed for a correct result: open makes a missing
    /// source on the spot through SampleFiles.Ensure. A recipe must never open its own path,
    /// directly or through another.
    /// </summary>
    private static IEnumerable<(string Path, Recipe Make)> Derived()
    {
        foreach (var (index, exhibition) in Programme.Exhibitions.Index())
        {
            // Posters are matched by position: the first exhibition fills the work FirstPoster and
            // the third FirstPoster + 2. Reordering the exhibitions therefore moves their posters
            // to other works.
            var lead = Inventory.Work(Shows.In(exhibition.RoomId).LeadWorkId).FilePath;
            yield return (Inventory.Work(Inventory.FirstPoster + index).FilePath,
                open => Jpeg(Posters.Poster(exhibition, open(lead))));
            yield return (exhibition.BannerPath, open => Jpeg(Posters.Banner(exhibition, open(lead))));
            yield return (exhibition.ImagePath, open => Jpeg(Covers.Crop(open(lead), Covers.Width, Covers.Height)));
        }
        // Only pictures and posters are listed, because films and models got their thumbnails in
        // Originals and the wall text gets its own below. A path yielded twice would make the
        // dictionary's constructor throw.
        foreach (var work in Inventory.Works.Where(work => work.Kind is WorkKind.Picture or WorkKind.Poster))
        {
            yield return (work.ThumbnailPath, open => Jpeg(Covers.Thumbnail(open(work.FilePath))));
        }

        foreach (var room in SampleCatalogue.Rooms)
        {
            // The sections are flattened in order, and the first three works make the cover, so a
            // room needs at least three.
            var works = room.Show.Sections.SelectMany(ids => ids).Select(id => Inventory.Work(id).ThumbnailPath).ToArray();
            yield return (room.CoverPath,
                open => Jpeg(Covers.Installation(room.Id, open(works[0]), open(works[1]), open(works[2]))));
            // This path is yielded once per room, so two sample rooms with the same owner would
            // produce a duplicate key.
            yield return (People.Accounts.First(account => account.Id == room.OwnerId).ProfilePath,
                open => Jpeg(Covers.Crop(open(works[0]), Covers.ProfileSide, Covers.ProfileSide)));
        }
        yield return (Inventory.Work(Inventory.WallText).ThumbnailPath, _ => Jpeg(Specimen()));
    }

    /// <summary>
    /// Multiplying before dividing matters in whole numbers: a width of 400 is taken at 700,
    /// whereas 7 / 4 on its own would be 1.
    /// </summary>
    private static byte[] Photograph(Action<Model> shape, Palette sweep, int width, int height)
    {
        // Taken large and reduced, which smooths the edges.
        using var large = Studio.Photograph(Model.Build(shape), width * 7 / 4, height * 7 / 4, sweep);
        using var image = SKImage.FromBitmap(large.Bitmap);
        return Jpeg(Covers.Crop(image, width, height));
    }

    private static Sheet Specimen()
    {
        var sheet = new Sheet(512, 512, new Palette("f1ede6 2b2826"));
        sheet.Write("가 Aa", sheet.At(0.5f, 0.6f), Lettering.Serif, 150, sheet.Colours[1], align: SKTextAlign.Center);
        return sheet;
    }

    /// <summary>
    /// Takes over the sheet and disposes of it after encoding, so callers pass a fresh one and must
    /// not use it again.
    /// </summary>
    private static byte[] Jpeg(Sheet sheet)
    {
        using (sheet)
            return sheet.ToJpeg();
    }
}
