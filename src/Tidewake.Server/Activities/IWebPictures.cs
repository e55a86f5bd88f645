namespace Tidewake.Server.Activities;

/// <summary>A feature whose messages name pictures that the server paints, by their addresses of <see cref="CalendarPictures"/>.</summary>
public interface IWebPictures
{
    IReadOnlySet<string> WebPictures { get; }
}
