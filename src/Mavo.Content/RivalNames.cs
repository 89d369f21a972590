namespace Mavo.Content;

/// <summary>What the rival toddlers are called: short enough for a name tag, and easy to read at a run.</summary>
public static class RivalNames
{
    private const string Names = """
        Ada Aiko Alfie Amara Anya Archie Arlo Asha Bao Bea Benji Bibi Biscuit Bo Bonnie Bruno Bubbles Button
        Cleo Clover Coco Cookie Cosmo Daisy Dara Dex Didi Doodle Dot Eli Ella Emre Enzo Esme Ezra Fifi Finn Flo
        Freya Fudge Gigi Giggles Goldie Gus Hana Hattie Hazel Honey Hugo Idris Iggy Imani Indy Ivy Izzy Jelly Jin
        Jojo Juno Kai Kiki Kira Kofi Lani Leo Lila Lulu Luca Mango Mateo Maya Mika Milo Mimi Minty Mochi Muffin
        Nala Nia Nico Noodle Noor Olive Ollie Omar Opal Otis Paco Peanut Pebble Penny Pickle Pip Poppy Pudding
        Quinn Rafi Ravi Remy Rio Rosie Ruby Sami Sana Skye Sprout Suki Sunny Taro Teddy Theo Tilly Toffee Tomo
        Uma Vera Vivi Waffle Wally Wiggles Winnie Wren Yara Yuki Zara Zeke Ziggy Zoe Zuzu
        """;

    /// <summary>One name a line, with no blank line and none at the end.</summary>
    public static string Text => Names.ReplaceLineEndings(" ").Replace(' ', '\n');
}
