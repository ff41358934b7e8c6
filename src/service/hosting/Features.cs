/*
 * Builds the objects that hold the service's state once, then hands the same instances to each
 * group of endpoints that needs them. Each group registers its paths through one shared Routes
 * table, which gives its handlers a transaction and turns a Refusal into a reply. All of this runs
 * when Map is called, before any request reaches a handler, so a new feature needs its line here
 * to be reachable.
 */
using Microsoft.AspNetCore.Builder;
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Items;
using Velm.Service.Localisation;
using Velm.Service.Posts;
using Velm.Service.Presence;
using Velm.Service.Providers;
using Velm.Service.Rooms;
using Velm.Service.Samples;
using Velm.Service.Startup;
using Velm.Service.Storage;
using Velm.Service.Store;
using Velm.Service.Web;

namespace Velm.Service.Hosting;

/// <summary>Wires every feature to what it needs and puts it on the one origin.</summary>
internal static class Features
{
    public static void Map(WebApplication app, ServiceOptions options, Database database, SampleFiles samples)
    {
        var accounts = new AccountBook(database);
        var sessions = new Sessions(database);
        var rooms = new RoomBook(database);
        var posts = new PostBook(database);
        var providers = new SocialProviders(database);
        var uploads = new Uploads(Path.Combine(options.DataFolder, "uploads"), database);
        // Visits, lists and the room server must receive this same object: with one each, what one
        // of them records would be unseen by the others.
        var attendance = new Attendance();
        var routes = new Routes(app, database);

        new SignInEndpoints(accounts, sessions, rooms, providers, options.DemoPassword).Map(routes);
        new ProfileEndpoints(database, accounts, posts, uploads).Map(routes);
        new HelpDeskEndpoints(database, accounts).Map(routes);
        new VisitEndpoints(database, accounts, rooms, attendance).Map(routes);
        new OwnerEndpoints(database, accounts, sessions, rooms).Map(routes);
        new RoomPictureEndpoints(database, rooms, uploads).Map(routes);
        new ListEndpoints(database, accounts, attendance).Map(routes);
        new AnalyticsEndpoint(database, rooms).Map(routes);
        new ItemEndpoints(database, accounts, sessions, rooms, uploads).Map(routes);
        new CommentEndpoints(database, rooms, posts).Map(routes);
        new GuestBookEndpoints(database, rooms, posts).Map(routes);
        new StoreEndpoints(database, accounts).Map(routes);
        new FileEndpoints(uploads, samples).Map(routes);
        new StartupEndpoints(options).Map(routes);
        new SiteEndpoints(rooms).Map(routes);
        // Takes the app itself and not the route table, so the transaction and refusal handling of
        // Routes are not supplied to it here.
        new RoomServer(database, attendance).Map(app);
        providers.Map(routes);
        LocalisationSheet.Map(routes);
        QrChart.Map(routes);
        VideoSharing.Map(routes);
    }
}
