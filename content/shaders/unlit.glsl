// A tinted picture: particles, glows and lettering.

uniform sampler2D _MainTex;
uniform vec4 _MainTexTiling = vec4(1.0, 1.0, 0.0, 0.0);

SHARED vec4 vColor;
SHARED vec2 vUv;

#ifdef VERTEX
void main() {
  vColor = premultiplied(aColor * _Color);
  vUv = aUv * _MainTexTiling.xy + _MainTexTiling.zw;
  gl_Position = uViewProjection * vec4(worldPosition(), 1.0);
}
#else
void main() {
  fragment = texture(_MainTex, vUv) * vColor;
}
#endif
