in float height;
in float upness;

uniform vec4 channel;
uniform float ceiling; // what is higher leaves no mark
out vec4 pixel;

void main() {
    bool underside = upness < -.5 && height > -GROUND_HEIGHT;
    pixel = height < ceiling && (height > GROUND_HEIGHT || underside) ? channel : vec4(0);
}
