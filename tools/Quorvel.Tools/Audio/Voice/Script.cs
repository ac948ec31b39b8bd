using static Quorvel.Tools.Audio.Voice.Mood;

namespace Quorvel.Tools.Audio.Voice;

/// <summary>Everything that is said, in the order in which a new player meets it.</summary>
static class Script
{
    public static readonly Line[] Lines =
    [
        // The opening story: each line ends before the next bubble.
        new("character_beginning02", Delighted, "Can't believe my eyes! The world champion is right there!", 7, "Chatbubble_029"),
        new("character_beginning03", Warm, "Oh, I really hope I can be the perfect gymnast like her!", 5, "Chatbubble_030"),
        new("character_beginning04", Warm, "Well, I should keep training to make my dream come true!", 5, "Chatbubble_031"),

        // The coach.
        new("guide_01", Guiding, "Choose a gymnast and get started.", Bubble: "Chatbubble_027"),
        new("guide_02", Guiding, "What moves would you like to practice?", Bubble: "Title_003"),
        new("guide_03", Guiding, "Tap the competition you want to enter!"),
        new("character_guide01", Warm, "Hey! Look~ you get one star and have qualified for the Regional Championships!",
            7, "Chatbubble_001"),
        new("character_guide02", Warm, "You're great, but that's not good enough to go for the international competitions!",
            6, "Chatbubble_002"),
        new("character_guide03", Warm, "Work hard and earn more fans and stars! Start training now!", 7, "Chatbubble_003"),
        new("character_guide04", Warm, "The more training you do, the better gymnast you'll be!", 7, "Chatbubble_004"),
        new("character_guide05", Warm, "You need 3 stars to enter the competition! Go earn more by completing other games!",
            7, "Chatbubble_005"),

        // Greetings: hair, outfit, make-up, nails.
        new("character_begin03", Warm, "Let's wash my hair and make it shine!"),
        new("character_begin04", Warm, "Will you help me with my hair?"),
        new("character_begin05", Warm, "What shall I wear? You choose!"),
        new("character_begin06", Delighted, "Let's pick a sparkly leotard!"),
        new("character_begin07", Warm, "Pick a color, and help me get ready!"),
        new("character_begin08", Delighted, "Let's add some sparkle for the show!"),
        new("character_begin09", Warm, "Let's wash my hands, and paint my nails!"),
        new("character_begin10", Warm, "Time for pretty nails! First, a good wash."),

        // Praise for a choice. The studio uses 01 to 03, 05 and 13 as well, so those suit a photograph too.
        new("character_finish01", Delighted, "I love it!", 2),
        new("character_finish02", Delighted, "That looks great!", 2),
        new("character_finish03", Delighted, "Wow, how lovely!", 2),
        new("character_finish04", Delighted, "What a pretty color!", 2),
        new("character_finish05", Delighted, "What a good choice!", 2),
        new("character_finish06", Delighted, "You're so good at this!", 2),
        new("character_finish07", Delighted, "Oh, so sparkly!", 2),
        new("character_finish08", Warm, "That's just my style!", 2),
        new("character_finish09", Delighted, "This is so much fun!", 2),
        new("character_finish10", Warm, "You have great ideas!", 2),
        new("character_finish11", Delighted, "I feel like a star!", 2),
        new("character_finish12", Warm, "That makes me smile!", 2),
        new("character_finish13", Delighted, "That's wonderful!", 2),

        // A stage is done. The next button waits two seconds for these.
        new("character_finishall01", Delighted, "All done! Thank you!", 2),
        new("character_finishall02", Delighted, "I'm ready to shine!", 2),
        new("character_finishall03", Delighted, "We make a great team!", 2),
        new("character_finishall04", Delighted, "You did a great job!", 2),
        new("character_finishall05", Delighted, "Now I feel amazing!", 2),
        new("character_finishall06", Delighted, "Hooray, we did it!", 2),
        new("character_finishspa01", Warm, "My face feels so soft and fresh!"),
        new("character_finishspa02", Dreamy, "That was so relaxing. Thank you!"),
        new("character_finishnail01", Delighted, "Look at my beautiful nails!"),
        new("character_finishnail02", Delighted, "My fingers are all sparkly! Thank you!"),

        // Waiting for the player.
        new("character_emotion01", Warm, "What shall we try next?"),
        new("character_emotion02", Warm, "Go on, pick one you like!"),

        // The spa. Its last line starts again for as long as she is sprayed, so it is soft and short.
        new("character_want01", Brisk, "The competition is right around the corner. A spa will help me better relax.",
            4.5, "Chatbubble_019"),
        new("character_want02", Warm, "A spa day is just what I need!", 3, "Chatbubble_020"),
        new("spa_essence", Dreamy, "Oh, that feels nice."),

        // The restaurant: two wishes, then the wrong dish and the right one.
        new("character_want03", Warm, "Be careful with your diet and keep in great shape!", Bubble: "Chatbubble_025"),
        new("character_want04", Warm, "Let's eat something before we go to the competition!", Bubble: "Chatbubble_026"),
        new("character_emotion03", Warm, "Oh, let's try something else.", 2.5),
        new("character_emotion04", Delighted, "Yummy! That's delicious!", 2.5),

        // The track: three tumbles, then three for the shield.
        new("character_emotion05", Warm, "Oops! Let's try again!", 2.5),
        new("character_emotion06", Warm, "Whoops! I'm okay!", 2.5),
        new("character_emotion07", Warm, "Oh! I almost made it!", 2.5),
        new("character_emotion08", Delighted, "Yippee! Here I go!", 2),
        new("character_emotion09", Delighted, "Nothing can stop me!", 2),
        new("character_emotion10", Delighted, "Woohoo! Super power!", 2),

        // The studio: two for each magazine.
        new("character_studio01", Delighted, "My very own magazine cover!"),
        new("character_studio02", Warm, "Pick a pose, and take my picture!"),
        new("character_studio03", Delighted, "Gymnasts all over the world will see this!"),
        new("character_studio04", Warm, "Big smile! I'm ready for the camera!"),
        new("character_studio05", Delighted, "Wow, I'm a cover star!"),
        new("character_studio06", Warm, "Let's take our best picture ever!"),

        // A competition is chosen: three for the first, one for the second.
        new("character_compe01", Warm, "Here we go! I'll do my very best!"),
        new("character_compe02", Delighted, "Let's show everyone what we can do!"),
        new("character_compe03", Warm, "Take a deep breath. I can do this!"),
        new("character_compe04", Delighted, "The Elite Cup! I've trained so hard for this!"),

        // The podium: two for silver or bronze, two for gold.
        new("character_down01", Warm, "I won a medal! Next time, let's go for gold!", 4),
        new("character_down02", Warm, "I did my best, and I'm proud of it!", 4),
        new("character_down03", Delighted, "The gold medal! We did it together!", 4),
        new("character_down04", Delighted, "Hooray! First place! I'm so happy!", 4),

        // The rankings and the phone.
        new("character_rank02", Delighted, "Let's see how high I've climbed!"),
        new("character_numberone", Delighted, "I'm number one! My dream came true!"),
        new("character_phone01", Warm, "Let's watch my videos!"),
        new("character_phone02", Warm, "Tap a video to see my routine!"),
    ];
}
