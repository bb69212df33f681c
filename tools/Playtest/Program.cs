namespace Kelvaroshin.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not ["gallery", var folder])
        {
            Console.Error.WriteLine("usage: ./playtest gallery DIR");
            return 2;
        }
        Gallery.Write(folder);
        return 0;
    }
}
