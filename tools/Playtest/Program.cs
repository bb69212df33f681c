using Kelvaroshin.Playtest.Showroom;

namespace Kelvaroshin.Playtest;

static class Program
{
    const string Usage = """
        usage: ./playtest gallery DIR          a picture of every screen
               ./playtest showroom DIR [NAME]  a close-up of every model, or of those whose name contains NAME
        """;

    static int Main(string[] args)
    {
        switch (args)
        {
            case ["gallery", var folder]:
                Gallery.Write(folder);
                return 0;
            case ["showroom", var folder, .. var filter] when filter.Length <= 1:
                ShowroomTour.Write(folder, filter.FirstOrDefault() ?? "");
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
