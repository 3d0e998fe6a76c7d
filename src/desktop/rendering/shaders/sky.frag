// Puts the sky's light and colour back together, as sky-split.frag took them apart.

uniform sampler2D skyLight;
uniform sampler2D skyColour;

in vec2 uv;
out vec4 pixel;

void main() {
    float light = texture(skyLight, uv).r;
    vec2 hue = texture(skyColour, uv).rg - 0.5;
    float redAndBlue = light - hue.y;
    pixel = vec4(redAndBlue + hue.x, light + hue.y, redAndBlue - hue.x, 1.0);
}
